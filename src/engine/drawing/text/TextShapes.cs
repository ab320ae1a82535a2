/*
 * Turns a laid-out text into quads textured from the glyph atlas. AddText chooses the raster size
 * and whether glyphs snap to pixels, then AddGlyphs runs for the outline, if there is one, and
 * again for the fill. The layout remembers the scale of its last draw, which is how a change of
 * scale is noticed.
 */
namespace Glimhop.Engine;

/// <summary>Draws laid-out text, pixel for pixel wherever it stands upright and keeps its size.</summary>
public static class TextShapes
{
    const float LargestRasterSize = 256;
    const float SizeStepsPerPixel = 2;
    const float ShiftStepsPerPixel = 3;
    const float Tolerance = 0.001f;

    static readonly Box WholeGlyph = new(Vector2.Zero, Vector2.One);

    /// <summary>Adds the text with its box's bottom left at the origin. The outline's width is in its units.</summary>
    public static void AddText(
        this DrawList list, TextLayout text, Vector2 origin, Color color, Color outlineColor = default, float outlineWidth = 0)
    {
        var scale = Math.Max(list.PixelsPerUnit.X, list.PixelsPerUnit.Y);
        var pixelSize = text.FontSize * scale;
        var isResizing = text.DrawnScale > 0 && Math.Abs(scale - text.DrawnScale) > scale * Tolerance;
        text.DrawnScale = scale;
        // Written as a negation so that NaN is turned away too.
        if (text.Glyphs.IsEmpty || !(pixelSize >= 1))
            return;

        // A text in the middle of a pop would otherwise be rasterised anew every frame.
        var isExact = !isResizing && pixelSize <= LargestRasterSize && IsUpright(list.Transform, scale);
        // Inexact sizes go up to the next half power of two, so a growing text reuses a few
        // rasters: 50 pixels gives 64, 40 gives about 45.3.
        var rasterSize = isExact
            ? RoundToStep(pixelSize)
            : Math.Min(LargestRasterSize, float.Exp2(MathF.Ceiling(MathF.Log2(pixelSize) * 2) / 2));

        // Measured against the unshrunk size, the outline thins along with a shrunk text; it is
        // capped at half the raster size.
        var outline = RoundToStep(Math.Min(outlineWidth / text.Style.Size, 0.5f) * rasterSize);
        if (outline > 0 && outlineColor.A > 0)
            AddGlyphs(list, text, origin, outlineColor, rasterSize, outline, isExact);
        AddGlyphs(list, text, origin, color, rasterSize, 0, isExact);
    }

    static void AddGlyphs(DrawList list, TextLayout text, Vector2 origin, Color color, float size, float outline, bool isExact)
    {
        var transform = list.Transform;
        var unitsPerPixel = isExact ? 1 : text.FontSize / size;
        // Exact pens are already in pixels, so the list's transform must not apply twice; it is
        // restored after the loop.
        if (isExact)
            list.Transform = Matrix3x2.Identity;

        foreach (var glyph in text.Glyphs)
        {
            if (!(glyph.Scale > 0))
                continue;

            var (pen, shift) = (origin + glyph.Position, 0f);
            if (isExact)
            {
                pen = Vector2.Transform(pen, transform);
                // Snaps to thirds of a pixel, which limits the variants in the atlas: 10.4 becomes
                // 31 steps, so pen 10 and shift 1/3.
                var steps = MathF.Round(pen.X * ShiftStepsPerPixel);
                pen = new Vector2(MathF.Floor(steps / ShiftStepsPerPixel), MathF.Round(pen.Y));
                shift = (steps - pen.X * ShiftStepsPerPixel) / ShiftStepsPerPixel;
            }

            var (image, box) = GlyphAtlas.Get(new GlyphAtlas.Key(text.Face, glyph.Character, size, shift, outline));
            var quad = new Box(pen + box.Min * unitsPerPixel, pen + box.Max * unitsPerPixel);
            if (glyph.Scale != 1)
                quad = Scaled(quad, glyph.Scale);
            list.AddQuad(image, quad, WholeGlyph, color);
        }

        list.Transform = transform;
    }

    /// <summary>
    /// Taking the smaller diagonal element also rejects mirrored and unevenly scaled text.
    /// </summary>
    static bool IsUpright(in Matrix3x2 matrix, float scale) =>
        Math.Min(matrix.M11, matrix.M22) > scale * (1 - Tolerance) && Math.Abs(matrix.M12) < scale * Tolerance;

    static Box Scaled(Box box, float scale)
    {
        var (centre, half) = ((box.Min + box.Max) / 2, box.Size * scale / 2);
        return new Box(centre - half, centre + half);
    }

    static float RoundToStep(float pixels) => MathF.Round(pixels * SizeStepsPerPixel) / SizeStepsPerPixel;
}
