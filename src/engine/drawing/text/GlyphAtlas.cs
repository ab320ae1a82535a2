using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>Rasterises glyphs at the very size they are shown at and keeps them on one texture.</summary>
static class GlyphAtlas
{
    const int PageWidth = 2048;
    const int PageHeight = 1024;

    static readonly Dictionary<Key, Entry> Entries = [];
    static PixelTexture page = NewPage();
    static int penX, shelfY, shelfHeight;

    public readonly record struct Key(Font Font, char Character, float Size, float Shift, float Outline);

    /// <summary>A glyph's image and the pixels it covers, measured from the pen.</summary>
    public readonly record struct Entry(SpriteImage Image, Box Box);

    public static Entry Get(in Key key)
    {
        if (Entries.TryGetValue(key, out var entry))
            return entry;

        var bitmap = key.Font.Rasterise(key.Character, key.Size, key.Shift, margin: (int)MathF.Ceiling(key.Outline) + 1);
        var image = Store(key.Outline > 0 ? bitmap.Grown(key.Outline) : bitmap);
        var corner = new Vector2(bitmap.Left, bitmap.Bottom);
        return Entries[key] = new Entry(image, new Box(corner, corner + new Vector2(bitmap.Width, bitmap.Height)));
    }

    static SpriteImage Store(GlyphBitmap bitmap)
    {
        if (penX + bitmap.Width > PageWidth)
            (penX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);

        // A full page is left to the frame that still uses it; the glyphs that are needed again fill a new one.
        if (shelfY + bitmap.Height > PageHeight)
        {
            Entries.Clear();
            (page, penX, shelfY, shelfHeight) = (NewPage(), 0, 0, 0);
        }

        for (var i = 0; i < bitmap.Coverage.Length; i++)
        {
            var pixel = (shelfY + i / bitmap.Width) * PageWidth + penX + i % bitmap.Width;
            page.Pixels[pixel * PixelTexture.BytesPerPixel + 3] = bitmap.Coverage[i];
        }

        page.MarkChanged(shelfY, bitmap.Height);
        var image = new SpriteImage(page, penX, shelfY, bitmap.Width, bitmap.Height);
        penX += bitmap.Width;
        shelfHeight = Math.Max(shelfHeight, bitmap.Height);
        return image;
    }

    static PixelTexture NewPage()
    {
        const uint ClearWhite = 0x00ffffff;
        var texture = new PixelTexture(PageWidth, PageHeight);
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(ClearWhite);
        return texture;
    }
}
