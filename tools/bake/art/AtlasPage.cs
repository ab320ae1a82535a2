namespace Glimhop.Bake;

/// <summary>Many images on one texture, in shelves.</summary>
sealed class AtlasPage
{
    const int MaxSide = 4096;
    const int Margin = 1;

    int penX, shelfY;

    public List<(BakedImage Image, int X, int Y)> Placed { get; } = [];
    public int Width { get; private set; }
    public int Height { get; private set; }

    public static List<AtlasPage> Pack(IEnumerable<BakedImage> images)
    {
        var pages = new List<AtlasPage>();
        foreach (var image in images.OrderByDescending(image => image.Height))
        {
            while (pages.Count == 0 || !pages[^1].TryAdd(image))
                pages.Add(new AtlasPage());
        }

        return pages;
    }

    public byte[] ToPng()
    {
        var page = new Raster(Width, Height);
        foreach (var (image, x, y) in Placed)
            page.Paste(Raster.FromPng(image.Png), x, y, Margin);
        return page.ToPng();
    }

    bool TryAdd(BakedImage image)
    {
        var (width, height) = (image.Width + 2 * Margin, image.Height + 2 * Margin);
        if (penX + width > MaxSide)
            (penX, shelfY) = (0, Height);
        if (shelfY + height > MaxSide)
            return false;

        Placed.Add((image, penX + Margin, shelfY + Margin));
        penX += width;
        (Width, Height) = (Math.Max(Width, penX), Math.Max(Height, shelfY + height));
        return true;
    }
}
