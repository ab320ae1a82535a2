namespace Glimhop.Platform;

/// <summary>The game's icon, as baked into the common pack's folder.</summary>
public static class AppIcon
{
    public const string PackFile = "common-art/brand/app_icon@100.png";

    /// <summary>The PNG file's bytes; null when it cannot be read.</summary>
    public static byte[]? Read() => StreamingAssets.Read(AssetPack.PathOf(PackFile));
}
