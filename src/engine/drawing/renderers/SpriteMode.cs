namespace Glimhop.Engine;

/// <summary>How a sprite fills a size other than its own.</summary>
public enum SpriteMode
{
    Simple,
    Sliced,
    Tiled,
}
