using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Glimhop.Engine;

/// <summary>One weight of the game's typeface. All measures are in ems: multiply by the font size.</summary>
public sealed unsafe class Font
{
    public const string Folder = "Fonts";
    public const string OutlinesExtension = ".ttf";
    public const string KerningExtension = ".kerning";

    // Where the systems keep a plain typeface of their own: the words of a notice still reach the player when every
    // shipped face is damaged.
    static readonly string[] SystemFaces =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    ];

    readonly Dictionary<char, (int Index, float Advance)> glyphs = [];
    readonly bool isShipped;
    stbtt_fontinfo? face;
    KerningTable kerning = new();
    float emsPerUnit;
    bool wasRead;

    // A restart reads the files again: they may have been mended or damaged meanwhile.
    static Font() => ClassState.OnReset(() => Array.ForEach(Faces, face => face.Forget()));

    Font(string name, bool isShipped = true) => (Name, this.isShipped) = (name, isShipped);

    public static Font Regular { get; } = new("regular");
    public static Font Bold { get; } = new("bold");

    /// <summary>The system's own typeface, if it has one where systems keep it; it draws only when no shipped face can.</summary>
    public static Font StandIn { get; } = new("stand-in", isShipped: false);

    static readonly Font[] Faces = [Regular, Bold, StandIn];

    public string Name { get; }

    /// <summary>The height of a capital letter; text is centred by it, which is what the eye expects.</summary>
    public float CapHeight { get; private set; }

    /// <summary>
    /// This face, or where its files are damaged another that is whole, so that the words are still read in a weight
    /// that is not theirs rather than vanish. Null when no face is whole.
    /// </summary>
    internal Font? Readable => EnsureRead() ? this : Array.Find(Faces, other => other.EnsureRead());

    /// <summary>Reads the files on first use. A shipped face that is missing or damaged is logged and reported once.</summary>
    internal bool EnsureRead()
    {
        if (wasRead || face is not null)
            return face is not null;
        wasRead = true;

        if (!isShipped)
            return Array.Exists(SystemFaces, path => Parse(StreamingAssets.Read(path), []));
        if (StreamingAssets.Read(FileOf(KerningExtension)) is not { } pairs)
            return IsDamaged(KerningExtension);
        return Parse(StreamingAssets.Read(FileOf(OutlinesExtension)), pairs) || IsDamaged(OutlinesExtension);
    }

    bool Parse(byte[]? outlines, ReadOnlySpan<byte> pairs)
    {
        if (outlines is null || !FontFileCheck.IsWhole(outlines) || CreateFont(outlines, 0) is not { } parsed)
            return false;

        face = parsed;
        kerning = KerningTable.FromBytes(pairs);
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(face, 1);
        int left, bottom, right, top;
        stbtt_GetGlyphBox(face, Glyph('H').Index, &left, &bottom, &right, &top);
        CapHeight = top * emsPerUnit;
        return true;
    }

    string FileOf(string extension) => $"{Folder}/{Name}{extension}";

    bool IsDamaged(string extension)
    {
        Log.Error($"The font file \"{FileOf(extension)}\" is missing or damaged.");
        DamagedFiles.Report($"{Name}{extension}");
        return false;
    }

    void Forget()
    {
        face?.Dispose();
        (face, wasRead, kerning) = (null, false, new());
        glyphs.Clear();
    }

    public bool Has(char character) => EnsureRead() && Glyph(character).Index != 0;

    internal float Advance(char character) => Glyph(character).Advance;

    internal float Kerning(char left, char right) => kerning[left, right] * emsPerUnit;

    /// <summary>The character's coverage at a size in pixels, moved right by a fraction of a pixel.</summary>
    internal GlyphBitmap Rasterise(char character, float size, float shift, int margin)
    {
        var (index, scale) = (Glyph(character).Index, size * emsPerUnit);
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(face, index, scale, scale, shift, 0, &left, &top, &right, &bottom);
        var bitmap = new GlyphBitmap(right - left + 2 * margin, bottom - top + 2 * margin, left - margin, -bottom - margin);
        fixed (byte* pixels = bitmap.Coverage)
        {
            var inner = pixels + margin * bitmap.Width + margin;
            stbtt_MakeGlyphBitmapSubpixel(face, inner, right - left, bottom - top, bitmap.Width, scale, scale, shift, 0, index);
        }

        return bitmap;
    }

    (int Index, float Advance) Glyph(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;

        var index = stbtt_FindGlyphIndex(face, char.IsWhiteSpace(character) ? ' ' : character);
        int advance, bearing;
        stbtt_GetGlyphHMetrics(face, index, &advance, &bearing);
        return glyphs[character] = (index, advance * emsPerUnit);
    }
}
