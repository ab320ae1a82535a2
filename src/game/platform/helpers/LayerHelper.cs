/*
 * Gives layer n the bit 1 << n and joins several names with OR, so layers 0 and 3 make 9.
 */
namespace Glimhop.Platform;

/// <summary>Makes masks from the names of collision layers.</summary>
public static class LayerHelper
{
    public static int NameToLayerBitMask(string name)
    {
        int layer = CollisionLayers.NumberOf(name);
        if (layer >= 0)
            return 1 << layer;
        // An unknown name adds no bit, so the other names still count.
        Log.Error($"Layer with name {StringHelper.Quoted(name)} does not exist");
        return 0;
    }

    public static int NamesToLayerMask(params IEnumerable<string> names) =>
        names.Aggregate(0, (mask, name) => mask | NameToLayerBitMask(name));
}
