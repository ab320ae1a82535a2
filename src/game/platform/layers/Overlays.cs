namespace Glimhop.Platform;

/// <summary>The states of <see cref="Layers.Overlays"/>.</summary>
public static class Overlays
{
    public const string IngameTopOverlay = "IngameTopOverlay";
}
