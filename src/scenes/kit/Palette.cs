namespace Glimhop.Scenes;

/// <summary>The colours of the user interface.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Sand = Color.Hex(0xe3c394);
    public static readonly Color Ink = Color.Hex(0x2b2140);
    public static readonly Color SoftInk = Color.Hex(0x6f5f86);
    public static readonly Color Gold = Color.Hex(0xffd45e);
    public static readonly Color Green = Color.Hex(0x74d058);
    public static readonly Color Blue = Color.Hex(0x6cc4ff);
    public static readonly Color Plum = Color.Hex(0x9a7bea);
    public static readonly Color Grey = Color.Hex(0xb9b0c6);

    /// <summary>A goal that was met, as text on cream.</summary>
    public static readonly Color Met = Color.Hex(0x2f8446);

    /// <summary>A goal that was missed, as text on cream. Red is kept for what kills.</summary>
    public static readonly Color Missed = Color.Hex(0xc2611c);

    public static readonly Color Shade = Color.Hex(0x140e26, 0.68f);
}
