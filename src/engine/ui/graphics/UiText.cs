using System.Runtime.InteropServices;
using System.Text;

namespace Glimhop.Engine;

/// <summary>Words in a rectangle. It copies what it is given, up to a '\0', so a caller may reuse one buffer.</summary>
public sealed class UiText : UiGraphic, IArranged
{
    const float Unbounded = 1e5f;

    readonly List<char> characters = [];
    string? asString = "";

    static UiText() => ClassState.OnReset(() => TextChanged = null);

    /// <summary>Raised for a running text when its words change, and whenever it is rebuilt by hand.</summary>
    public static event Action<UiText>? TextChanged;

    public string Text
    {
        get => asString ??= new string(Characters);
        set => SetText(value);
    }

    public Font Font { get; set; } = Font.Regular;

    public float FontSize { get; set; } = 32;

    /// <summary>The text shrinks, down to this size, until it fits. Zero: it never shrinks.</summary>
    public float MinFontSize { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public bool Wraps { get; set; } = true;

    public TextFit Fit { get; set; }

    /// <summary>The limit of the side that <see cref="Fit"/> frees.</summary>
    public float FitLimit { get; set; } = Unbounded;

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    public TextRenderMode RenderMode { get; set; }

    public TextLayout Layout { get; } = new();

    ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    TextStyle Style => new(Font, FontSize, Align) { Wrap = Wraps && Fit != TextFit.Width, MinSize = MinFontSize };

    /// <summary>The room to lay out in. A side that follows the words must not also confine them.</summary>
    Vector2 Room => Fit switch
    {
        TextFit.Width => new Vector2(FitLimit, Rect.Height),
        TextFit.Height => new Vector2(Rect.Width, FitLimit),
        _ => Rect.Size,
    };

    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.IndexOf('\0') is >= 0 and var end)
            text = text[..end];
        if (text.SequenceEqual(Characters))
            return;
        characters.Clear();
        characters.AddRange(text);
        asString = null;
        if (IsRunning)
            TextChanged?.Invoke(this);
    }

    public void SetText(StringBuilder text)
    {
        using var copy = ScratchList<char>.Rent();
        foreach (ReadOnlyMemory<char> chunk in text.GetChunks())
            copy.Items.AddRange(chunk.Span);
        SetText(CollectionsMarshal.AsSpan(copy.Items));
    }

    /// <summary>Lays the glyphs out now, undoing whatever an effect did to them.</summary>
    public void RebuildMesh()
    {
        if (!Layout.Set(Characters, Style, Room))
            Layout.Rebuild();
        TextChanged?.Invoke(this);
    }

    void IArranged.Arrange()
    {
        Layout.Set(Characters, Style, Room);
        if (Fit == TextFit.Width)
            SceneObject.RectTransform.Size = Rect.Size with { X = Layout.Size.X };
        else if (Fit == TextFit.Height)
            SceneObject.RectTransform.Size = Rect.Size with { Y = Layout.Size.Y };
    }

    internal override void Draw(DrawList list, float alpha)
    {
        if (RenderMode != TextRenderMode.Render || !list.IsVisible(Rect.Grown(FontSize)))
            return;
        Layout.Set(Characters, Style, Room);
        (int row, int column) = Math.DivRem((int)Align, 3);
        Vector2 origin = Rect.Min + (Rect.Size - Room) * new Vector2(column, 2 - row) / 2;
        list.AddText(Layout, origin, Faded(Color, alpha), Faded(OutlineColor, alpha * alpha * Color.A), OutlineWidth);
    }
}
