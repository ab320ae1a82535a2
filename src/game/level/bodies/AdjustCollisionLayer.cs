namespace Glimhop.Levels;

/// <summary>Lets a level choose the surface kind of an object, by putting it and all below it on a named layer.</summary>
[SerializeWithLevel]
public sealed class AdjustCollisionLayer : LevelStateListeningInitializationBehaviour
{
    /// <summary>A name that is no layer's leaves the objects as they are.</summary>
    [SerializeFieldWithLevel(0)]
    public string layerName = "default";

    public void SetLayerRecursively(SceneObject target, int layer)
    {
        if (target != SceneObject && target.GetComponent<AdjustCollisionLayer>() is not null)
            return;
        target.Layer = layer;
        foreach (var child in target.Children)
            SetLayerRecursively(child, layer);
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        var layer = CollisionLayers.NumberOf(layerName);
        if (layer != CollisionLayers.Unknown)
            SetLayerRecursively(SceneObject, layer);
    }
}
