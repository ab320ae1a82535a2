namespace Glimhop.Bake;

/// <summary>Many images on one texture, in shelves.</summary>
sealed class AtlasPage
{
    const int MaxSide = 4096;
    const int Margin = 1;
    const int NarrowestSide = 256;
    const int WidthStep = 64;

    int penX, shelfY;

    public List<(BakedImage Image, int X, int Y)> Placed { get; } = [];
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>
    /// Tallest first, in shelves, on pages of the width that needs the fewest pages and then the fewest pixels: on a
    /// page as wide as it may be, the first shelves are as tall as their tallest image and mostly empty below the rest.
    /// </summary>
    public static List<AtlasPage> Pack(IEnumerable<BakedImage> images)
    {
        var tallestFirst = images.OrderByDescending(image => image.Height).ToList();
        var narrowest = Math.Max(NarrowestSide, tallestFirst.Max(image => image.Width) + 2 * Margin);
        return Enumerable.Range(0, (MaxSide - narrowest) / WidthStep + 1)
            .Select(step => Pack(tallestFirst, narrowest + step * WidthStep))
            .MinBy(pages => (pages.Count, pages.Sum(page => (long)page.Width * page.Height)))!;
    }

    static List<AtlasPage> Pack(List<BakedImage> tallestFirst, int width)
    {
        var pages = new List<AtlasPage>();
        foreach (var image in tallestFirst)
        {
            while (pages.Count == 0 || !pages[^1].TryAdd(image, width))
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

    bool TryAdd(BakedImage image, int pageWidth)
    {
        var (width, height) = (image.Width + 2 * Margin, image.Height + 2 * Margin);
        if (penX + width > pageWidth)
            (penX, shelfY) = (0, Height);
        if (shelfY + height > MaxSide)
            return false;

        Placed.Add((image, penX + Margin, shelfY + Margin));
        penX += width;
        (Width, Height) = (Math.Max(Width, penX), Math.Max(Height, shelfY + height));
        return true;
    }
}
