namespace Glimhop.Engine;

/// <summary>Everything but the words and the box that decides where a text's glyphs go.</summary>
public readonly record struct TextStyle(Font Font, float Size, TextAlign Align = TextAlign.Center)
{
    public bool Wrap { get; init; } = true;

    /// <summary>The text shrinks, down to this size, until it fits its box. Zero: it never shrinks.</summary>
    public float MinSize { get; init; }

    /// <summary>From one baseline to the next, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;
}
