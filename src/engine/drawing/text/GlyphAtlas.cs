using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>Rasterises glyphs at the very size they are shown at and keeps them on one texture.</summary>
static class GlyphAtlas
{
    const int PageWidth = 1024;

    // The map's text fills about fifty rows in a window 720 pixels high and a hundred at the design size, so the page
    // starts small and doubles as it fills, up to the largest. Each page is held twice, here and by the renderer.
    const int FirstPageHeight = 64;
    const int PageHeight = 2048;

    static readonly Dictionary<Key, Placed> Entries = [];
    static PixelTexture page = NewPage(FirstPageHeight);
    static int penX, shelfY, shelfHeight;

    public readonly record struct Key(Font Font, char Character, float Size, float Shift, float Outline);

    /// <summary>A glyph's image and the pixels it covers, measured from the pen.</summary>
    public readonly record struct Entry(SpriteImage Image, Box Box);

    /// <summary>An entry and where its glyph lies on the page, to be found again on a larger page.</summary>
    readonly record struct Placed(Entry Entry, int X, int Y, int Width, int Height);

    public static Entry Get(in Key key)
    {
        if (Entries.TryGetValue(key, out var placed))
            return placed.Entry;

        var bitmap = key.Font.Rasterise(key.Character, key.Size, key.Shift, margin: (int)MathF.Ceiling(key.Outline) + 1);
        var stored = Store(key.Outline > 0 ? bitmap.Grown(key.Outline) : bitmap);
        var corner = new Vector2(bitmap.Left, bitmap.Bottom);
        var entry = stored.Entry with { Box = new Box(corner, corner + new Vector2(bitmap.Width, bitmap.Height)) };
        Entries[key] = stored with { Entry = entry };
        return entry;
    }

    static Placed Store(GlyphBitmap bitmap)
    {
        if (penX + bitmap.Width > PageWidth)
            (penX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);

        while (shelfY + bitmap.Height > page.Height && page.Height < PageHeight)
            Grow();

        // A full page is left to the frame that still uses it; the glyphs that are needed again fill a new one.
        if (shelfY + bitmap.Height > page.Height)
        {
            Entries.Clear();
            (page, penX, shelfY, shelfHeight) = (NewPage(PageHeight), 0, 0, 0);
        }

        for (var i = 0; i < bitmap.Coverage.Length; i++)
        {
            var pixel = (shelfY + i / bitmap.Width) * PageWidth + penX + i % bitmap.Width;
            page.Pixels[pixel * PixelTexture.BytesPerPixel + 3] = bitmap.Coverage[i];
        }

        page.MarkChanged(shelfY, bitmap.Height);
        var placed = new Placed(new Entry(new SpriteImage(page, penX, shelfY, bitmap.Width, bitmap.Height), default),
            penX, shelfY, bitmap.Width, bitmap.Height);
        penX += bitmap.Width;
        shelfHeight = Math.Max(shelfHeight, bitmap.Height);
        return placed;
    }

    /// <summary>
    /// Moves the glyphs to a page twice as high. What this frame has drawn already keeps the smaller page, which is
    /// freed once nothing draws it.
    /// </summary>
    static void Grow()
    {
        var larger = NewPage(Math.Min(page.Height * 2, PageHeight));
        page.Pixels.CopyTo(larger.Pixels, 0);
        larger.MarkChanged(0, larger.Height);
        foreach (var (key, placed) in Entries.ToArray())
        {
            var image = new SpriteImage(larger, placed.X, placed.Y, placed.Width, placed.Height);
            Entries[key] = placed with { Entry = placed.Entry with { Image = image } };
        }

        page = larger;
    }

    static PixelTexture NewPage(int height)
    {
        const uint ClearWhite = 0x00ffffff;
        var texture = new PixelTexture(PageWidth, height);
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(ClearWhite);
        return texture;
    }
}
