namespace Glimhop.Engine;

/// <summary>Where a text sits in its box, in reading order.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
