namespace Glimhop.Engine;

/// <summary>How a <see cref="Gui"/> control looks. Copy one of the <see cref="GuiSkin"/> with <c>with</c>.</summary>
public sealed record GuiStyle
{
    const int OwnFontSize = 13;

    static readonly TextLayout Ruler = new();

    public string Name { get; init; } = "";

    /// <summary>Zero is the usual size.</summary>
    public int FontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.TopLeft;
    public bool IsBold { get; init; }
    public bool WordWrap { get; init; }

    /// <summary>Whether a text that is too large is cut off at the control's edge.</summary>
    public bool Clips { get; init; }

    /// <summary>A toggle of this style shows a tick box before its text.</summary>
    public bool HasTickBox { get; init; }

    public Vector2 Padding { get; init; }
    public Color TextColor { get; init; } = Color.Black;
    public Color? PressedTextColor { get; init; }
    public Color Background { get; init; } = Color.Clear;

    /// <summary>The background while the control is held down or switched on.</summary>
    public Color? PressedBackground { get; init; }

    public Color Border { get; init; } = Color.Clear;

    internal TextStyle Text =>
        new(IsBold ? Font.Bold : Font.Regular, FontSize > 0 ? FontSize : OwnFontSize, Align) { Wrap = WordWrap };

    /// <summary>The room that a text takes, padding included. An empty text is one line high.</summary>
    public Vector2 Measure(string text, float width = float.PositiveInfinity)
    {
        TextStyle style = Text with { Align = TextAlign.TopLeft };
        Ruler.Set(text, style, new Vector2(width - 2 * Padding.X, float.PositiveInfinity));
        return Vector2.Max(Ruler.Size, new Vector2(0, style.Size * style.LineHeight)) + 2 * Padding;
    }
}
