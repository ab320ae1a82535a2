namespace Glimhop.Engine;

/// <summary>
/// Finds pictures by name, such as "objects/glim": in the loaded packs, newest first, then in the common pack.
/// "pack:name" takes a picture from that pack whether it is loaded or not.
/// </summary>
public static class Art
{
    public const string CommonPack = "common";

    static readonly Dictionary<string, AssetPack> PacksByName = [];

    // A damaged pack is read and reported once a run, not at every picture looked for.
    static readonly HashSet<string> Unreadable = [];

    static Art() => ClassState.OnReset(Unreadable.Clear);

    /// <summary>The picture, or null and an error that names it.</summary>
    public static Sprite? Find(string name)
    {
        var sprite = TryFind(name);
        if (sprite is null)
            Log.Error($"The picture \"{name}\" is in no loaded asset pack.");
        return sprite;
    }

    public static Sprite? TryFind(string name)
    {
        if (name.IndexOf(':') is > 0 and var colon)
            return Open(name[..colon])?.FindSprite(name[(colon + 1)..]);

        for (var i = AssetPack.Loaded.Count - 1; i >= 0; i--)
        {
            if (AssetPack.Loaded[i].FindSprite(name) is { } sprite)
                return sprite;
        }

        return Open(CommonPack)?.FindSprite(name);
    }

    // Baked files never change while the program runs, so these outlive a restart of the game.
    static AssetPack? Open(string packName)
    {
        if (PacksByName.TryGetValue(packName, out var pack) || Unreadable.Contains(packName))
            return pack;

        if ((pack = AssetPack.Read(AssetPack.PathOf(packName))) is not null)
            PacksByName[packName] = pack;
        else
            Unreadable.Add(packName);
        return pack;
    }
}
