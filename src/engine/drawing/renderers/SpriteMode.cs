namespace Glimhop.Engine;

/// <summary>How a sprite fills a size other than its own.</summary>
public enum SpriteMode
{
    Simple,
    Sliced,
    Tiled,

    /// <summary>Stretched as <see cref="Simple"/>: the middle of a picture in pieces, alike all along its width.</summary>
    Middle,
}
