using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>A text kerned, wrapped, shrunk and aligned in a box. Keep one for each label: it works only on a change.</summary>
public sealed class TextLayout
{
    const float ShrinkStep = 0.96f;

    // A box sized to a measured text must hold it whatever the rounding.
    const float Slack = 0.01f;

    readonly List<char> characters = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    readonly List<PlacedGlyph> glyphs = [];
    Vector2 box;

    public TextStyle Style { get; private set; }

    /// <summary>The face that draws the glyphs: the style's own, unless its files are damaged.</summary>
    public Font Face { get; private set; } = Font.Regular;

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Effects may move these; <see cref="Rebuild"/> puts them back.</summary>
    public Span<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Counts the layouts, so that an effect can tell its own moves from glyphs laid out anew.</summary>
    public int Revision { get; private set; }

    /// <summary>The pixels to the unit at which it was last drawn.</summary>
    internal float DrawnScale { get; set; }

    ReadOnlySpan<char> Text => CollectionsMarshal.AsSpan(characters);

    /// <summary>Lays out the text up to its first '\0', and says whether anything differs from the last time.</summary>
    public bool Set(ReadOnlySpan<char> text, in TextStyle style, Vector2 boxSize)
    {
        if (text.IndexOf('\0') is >= 0 and var end)
            text = text[..end];
        if (style == Style && boxSize == box && text.SequenceEqual(Text))
            return false;

        characters.Clear();
        characters.AddRange(text);
        (Style, box) = (style, boxSize);
        Rebuild();
        return true;
    }

    public void Rebuild()
    {
        Revision++;
        glyphs.Clear();
        lines.Clear();
        (FontSize, Size) = (Style.Size, Vector2.Zero);
        if (Text.IsEmpty || Style.Font.Readable is not { } readable)
            return;

        Face = readable;

        while (!BreakLines() && Style.MinSize > 0 && FontSize > Style.MinSize)
            FontSize = Math.Max(Style.MinSize, FontSize * ShrinkStep);
        PlaceGlyphs();
    }

    /// <summary>Says whether the text fits the box with all its words whole.</summary>
    bool BreakLines()
    {
        lines.Clear();
        var (widest, wordsAreWhole) = (0f, true);
        for (var start = 0; start <= Text.Length;)
        {
            var (end, next) = FindLineEnd(start, ref wordsAreWhole);
            var width = WidthOf(Text[start..end].TrimEnd());
            lines.Add((start, end, width));
            widest = Math.Max(widest, width);
            start = next;
        }

        Size = new Vector2(widest, lines.Count * Style.LineHeight * FontSize);
        return wordsAreWhole && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;
    }

    (int End, int Next) FindLineEnd(int start, ref bool wordsAreWhole)
    {
        var text = Text;
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return (i, i + 1);

            width += KerningBefore(text[start..], i - start) + Face.Advance(text[i]) * FontSize;
            if (Style.Wrap && width > box.X + Slack && i > start && text[i] != ' ')
            {
                wordsAreWhole &= lastBreak > start;
                return lastBreak > start ? (lastBreak, lastBreak) : (i, i);
            }

            if (text[i] == ' ' || (text[i] == '-' && i > start && char.IsLetter(text[i - 1])))
                lastBreak = i + 1;
        }

        return (text.Length, text.Length + 1);
    }

    void PlaceGlyphs()
    {
        var (row, column) = Math.DivRem((int)Style.Align, 3);
        var lineHeight = Style.LineHeight * FontSize;
        var top = row == 0 ? box.Y : box.Y - (box.Y - Size.Y) * row / 2;
        var baseline = top - (lineHeight + Face.CapHeight * FontSize) / 2;
        foreach (var (start, end, width) in lines)
        {
            var line = Text[start..end];
            var x = column == 0 ? 0 : (box.X - width) * column / 2;
            for (var i = 0; i < line.Length; i++)
            {
                x += KerningBefore(line, i);
                if (!char.IsWhiteSpace(line[i]))
                    glyphs.Add(new PlacedGlyph(line[i], new Vector2(x, baseline)));
                x += Face.Advance(line[i]) * FontSize;
            }

            baseline -= lineHeight;
        }
    }

    float WidthOf(ReadOnlySpan<char> line)
    {
        var width = 0f;
        for (var i = 0; i < line.Length; i++)
            width += KerningBefore(line, i) + Face.Advance(line[i]) * FontSize;
        return width;
    }

    float KerningBefore(ReadOnlySpan<char> line, int index) =>
        index == 0 ? 0 : Face.Kerning(line[index - 1], line[index]) * FontSize;
}
