namespace Glimhop.Engine;

/// <summary>How an image grows with its fill amount.</summary>
public enum ImageFill
{
    None,

    /// <summary>From the left. A nine-sliced sprite keeps both its ends.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
