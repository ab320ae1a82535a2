namespace Glimhop.Engine;

/// <summary>A glyph's coverage, top row first, and where its bottom left corner lies from the pen.</summary>
sealed record GlyphBitmap(int Width, int Height, int Left, int Bottom)
{
    public byte[] Coverage { get; private init; } = new byte[Width * Height];

    /// <summary>The shape grown by a radius in every direction. The bitmap's margin must be at least that wide.</summary>
    public GlyphBitmap Grown(float radius)
    {
        var reach = (int)MathF.Ceiling(radius);
        var side = 2 * reach + 1;
        var brush = new int[side * side];
        for (var i = 0; i < brush.Length; i++)
            brush[i] = (int)((radius - float.Hypot(i % side - reach, i / side - reach)) * byte.MaxValue);

        var grown = new byte[Coverage.Length];
        for (var at = 0; at < Coverage.Length; at++)
        {
            // Partial coverage tells how far the true edge is from the pixel's centre, which keeps the outline smooth.
            int coverage = Coverage[at];
            if (coverage == 0)
                continue;
            for (var row = 0; row < side; row++)
            {
                var line = grown.AsSpan(at + (row - reach) * Width - reach, side);
                for (var x = 0; x < side; x++)
                    line[x] = (byte)Math.Clamp(brush[row * side + x] + coverage, line[x], byte.MaxValue);
            }
        }

        return this with { Coverage = grown };
    }
}
