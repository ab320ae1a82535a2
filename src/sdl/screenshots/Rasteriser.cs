namespace Glimhop.Sdl;

/// <summary>
/// Fills one batch's triangles in memory the way a graphics card does.
/// SDL's own software renderer drops large triangles and neither smooths nor reliably repeats their textures.
/// </summary>
sealed class Rasteriser(Batch batch, Bitmap target, Bitmap? texture)
{
    readonly bool repeatsAcross = Repeats(batch, axis: 0), repeatsDown = Repeats(batch, axis: 1);

    public void Fill()
    {
        var vertices = batch.Vertices;
        var indices = batch.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
    }

    void Fill(Vertex top, Vertex middle, Vertex bottom)
    {
        // Always walked downward, an edge is the same for both triangles that share it: no gap and no pixel twice.
        Order(ref top, ref middle);
        Order(ref middle, ref bottom);
        Order(ref top, ref middle);

        var (clip, blend) = (batch.State.Clip, batch.State.Blend);
        var (firstRow, endRow) = PixelsBetween(top.Position.Y, bottom.Position.Y, clip.Min.Y, clip.Max.Y);
        for (var y = firstRow; y < endRow; y++)
        {
            var left = AtRow(top, bottom, y);
            var right = y + 0.5f < middle.Position.Y ? AtRow(top, middle, y) : AtRow(middle, bottom, y);
            if (left.Position.X > right.Position.X)
                (left, right) = (right, left);

            var (leftColor, rightColor) = (left.Color.ToVector(), right.Color.ToVector());
            var (firstColumn, endColumn) = PixelsBetween(left.Position.X, right.Position.X, clip.Min.X, clip.Max.X);
            for (var x = firstColumn; x < endColumn; x++)
            {
                var share = (x + 0.5f - left.Position.X) / (right.Position.X - left.Position.X);
                var color = Vector4.Lerp(leftColor, rightColor, share);
                if (texture is not null)
                    color *= texture.Sample(Vector2.Lerp(left.Uv, right.Uv, share), repeatsAcross, repeatsDown);
                target[x, y] = blend switch
                {
                    BlendMode.Alpha => Vector4.Lerp(target[x, y], color with { W = 1 }, color.W),
                    BlendMode.Additive => target[x, y] + color with { W = 0 } * color.W,
                    _ => color,
                };
            }
        }
    }

    static void Order(ref Vertex upper, ref Vertex lower)
    {
        if (upper.Position.Y > lower.Position.Y)
            (upper, lower) = (lower, upper);
    }

    /// <summary>The pixels whose centres lie in the range and inside the clip.</summary>
    static (int First, int End) PixelsBetween(float from, float to, float clipFrom, float clipTo) =>
        ((int)Math.Max(MathF.Ceiling(from - 0.5f), clipFrom), (int)Math.Min(MathF.Ceiling(to - 0.5f), clipTo));

    static Vertex AtRow(in Vertex from, in Vertex to, int row)
    {
        var share = (row + 0.5f - from.Position.Y) / (to.Position.Y - from.Position.Y);
        var position = from.Position + (to.Position - from.Position) * share;
        return new Vertex(position, Color.Lerp(from.Color, to.Color, share), Vector2.Lerp(from.Uv, to.Uv, share));
    }

    static bool Repeats(Batch batch, int axis) =>
        batch.State.Texture is { Repeats: true } && batch.Vertices.ToArray().Any(vertex => vertex.Uv[axis] is < 0 or > 1);
}
