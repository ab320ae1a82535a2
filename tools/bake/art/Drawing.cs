using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Glimhop.Bake;

/// <summary>One SVG source: its size, the data- attributes of its root, and its pixels at any scale.</summary>
sealed class Drawing : IDisposable
{
    // Anything larger already covers most of the screen.
    const float LargestDoubledSide = 700;
    const float CoarsestScale = 0.25f;

    readonly XElement root;
    readonly float[] scales;
    SKSvg? svg;

    public Drawing(string text)
    {
        Text = text;
        root = XElement.Parse(text);
        if (root.Descendants().Any(element => element.Name.LocalName == "text"))
            throw new FormatException("<text> draws nothing; use paths.");

        Size = new Vector2(Numbers("width", [0])[0], Numbers("height", [0])[0]);
        Pivot = Numbers("data-pivot", [0.5f, 0.5f]);
        Border = Numbers("data-border", [0, 0, 0, 0]);
        Repeats = (bool?)root.Attribute("data-wrap") ?? false;
        scales = ScalesOf((string?)root.Attribute("data-scale"), Math.Max(Size.X, Size.Y) <= LargestDoubledSide ? 2 : 1);
        if (Size.X <= 0 || Size.Y <= 0)
            throw new FormatException("The root's width and height must be above zero.");
        if (Border[0] + Border[2] > Size.X || Border[1] + Border[3] > Size.Y)
            throw new FormatException("data-border is larger than the picture.");
    }

    public string Text { get; }
    public Vector2 Size { get; }
    public float[] Pivot { get; }
    public float[] Border { get; }
    public bool Repeats { get; }

    /// <summary>The pixels to the unit that it is baked at, finest first.</summary>
    public IEnumerable<float> Scales() => scales;

    /// <summary>Whether the scale is the finest or that halved a whole number of times; halving a float is exact.</summary>
    public bool IsHalving(float scale)
    {
        var ratio = scales[0] / scale;
        return ratio == MathF.Pow(2, MathF.Round(MathF.Log2(ratio)));
    }

    public (int Width, int Height) PixelSize(float scale) =>
        ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));

    public Raster Render(float scale)
    {
        var picture = (svg ??= SKSvg.CreateFromSvg(Text)).Picture ?? throw new FormatException("It is not an SVG picture.");
        var (width, height) = PixelSize(scale);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture);
        using var pixels = surface.PeekPixels();
        return Raster.From(pixels);
    }

    public void Dispose() => svg?.Dispose();

    /// <summary>
    /// One scale, the finest, is baked with its halvings down to the coarsest; a list, finest first, is baked as it is,
    /// for a picture so large that a screen between two halvings would read twice the pixels it shows.
    /// </summary>
    static float[] ScalesOf(string? attribute, float finest)
    {
        var listed = attribute is null ? [finest] : ParseNumbers(attribute);
        if (listed.Length == 0 || listed.Any(scale => !float.IsFinite(scale) || scale <= 0) || listed.Zip(listed.Skip(1)).Any(pair => pair.First <= pair.Second))
            throw new FormatException($"data-scale must be one or more plain numbers above zero, finest first, not \"{attribute}\".");
        if (listed.Length > 1)
            return listed;

        var halvings = new List<float> { listed[0] };
        for (var scale = listed[0] / 2; scale >= CoarsestScale; scale /= 2)
            halvings.Add(scale);
        return [.. halvings];
    }

    static float[] ParseNumbers(string value) => [.. value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)];

    float[] Numbers(string attribute, float[] fallback)
    {
        if (root.Attribute(attribute) is not { Value: var value })
            return fallback;

        var numbers = ParseNumbers(value);
        return numbers.Length == fallback.Length && numbers.All(float.IsFinite)
            ? numbers
            : throw new FormatException($"{attribute} must be {fallback.Length} plain number(s), not \"{value}\".");
    }
}
