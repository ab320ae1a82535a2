namespace Glimhop.Engine;

/// <summary>The rectangles that sprites are drawn as: stretched, nine-sliced or tiled.</summary>
public static class SpriteShapes
{
    static readonly Box WholeSprite = new(Vector2.Zero, Vector2.One);

    static readonly int[] NineSliceTriangles =
    [
        0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6,
        4, 5, 9, 4, 9, 8, 5, 6, 10, 5, 10, 9, 6, 7, 11, 6, 11, 10,
        8, 9, 13, 8, 13, 12, 9, 10, 14, 9, 14, 13, 10, 11, 15, 10, 15, 14,
    ];

    public static void AddFill(this DrawList list, Rect rect, Color color) =>
        list.AddQuad(null, Box.Of(rect), WholeSprite, color);

    /// <summary>Stretches the sprite over the rectangle; without a sprite, fills it.</summary>
    public static void AddSprite(this DrawList list, Sprite? sprite, Rect rect, Color color) =>
        list.AddSprite(sprite, rect, new Rect(0, 0, 1, 1), color);

    /// <summary>Stretches a part of the sprite (0..1, y up) over the rectangle.</summary>
    public static void AddSprite(this DrawList list, Sprite? sprite, Rect rect, Rect part, Color color)
    {
        var box = Box.Of(rect);
        var uv = new Box(part.Min, part.Max);
        list.AddQuad(sprite?.ImageFor(list.PixelWidthOf(sprite, box.Size / Vector2.Abs(uv.Max - uv.Min))), box, uv, color);
    }

    /// <summary>Stretches one image of a sprite over the rectangle, as the sprite would be.</summary>
    internal static void AddStretched(this DrawList list, SpriteImage? image, Rect rect, Color color) =>
        list.AddQuad(image, Box.Of(rect), WholeSprite, color);

    /// <summary>
    /// Stretches the middle of a picture in pieces, alike all along its width. Its height alone asks for a resolution, as
    /// that of the ends beside it does, so that all the pieces come from one page rather than the middle from the finest.
    /// </summary>
    public static void AddMiddle(this DrawList list, Sprite sprite, Rect rect, Color color)
    {
        var box = Box.Of(rect);
        var pixelWidth = box.Size.Y * list.PixelsPerUnit.Y * sprite.Size.X / sprite.Size.Y;
        list.AddQuad(sprite.ImageFor(pixelWidth), box, WholeSprite, color);
    }

    /// <summary>How wide the whole sprite is drawn over a size, judged along the axis that it is magnified most along.</summary>
    internal static float PixelWidthOf(this DrawList list, Sprite sprite, Vector2 wholeSize)
    {
        var pixels = wholeSize * list.PixelsPerUnit;
        return Math.Max(pixels.X, pixels.Y * sprite.Size.X / sprite.Size.Y);
    }

    /// <summary>Stretches only the sprite's middle. Its border is drawn <paramref name="scale"/> units to the art unit.</summary>
    public static void AddSliced(this DrawList list, Sprite sprite, Rect rect, Color color, float scale = 1)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        var box = Box.Of(rect);

        // In too small a rectangle the corners shrink as a whole, so that round ones stay round.
        var room = box.Size / Vector2.Max(low + high, new Vector2(float.Epsilon));
        scale = Math.Min(scale, Math.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + low * scale, box.Max - high * scale, box.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        Span<Vertex> grid = stackalloc Vertex[16];
        for (var i = 0; i < grid.Length; i++)
        {
            var (row, column) = Math.DivRem(i, 4);
            grid[i] = new Vertex(new(cuts[column].X, cuts[row].Y), color, new(uvCuts[column].X, uvCuts[row].Y));
        }

        list.AddImage(sprite.ImageFor(sprite.Size.X * scale * list.PixelsPerUnit.X), grid, NineSliceTriangles, Color.White);
    }

    /// <summary>Repeats the sprite from the rectangle's bottom left, <paramref name="scale"/> units to the art unit.</summary>
    public static void AddTiled(this DrawList list, Sprite sprite, Rect rect, Color color, float scale = 1)
    {
        var box = Box.Of(rect);
        var tile = sprite.Size * scale;
        var tiles = box.Size / tile;
        var image = sprite.ImageFor(tile.X * list.PixelsPerUnit.X);
        if (image.Texture.Repeats)
        {
            list.AddQuad(image, box, new Box(Vector2.Zero, tiles), color);
            return;
        }

        for (var row = 0; row < tiles.Y; row++)
        {
            for (var column = 0; column < tiles.X; column++)
            {
                var cell = new Vector2(column, row);
                var share = Vector2.Min(tiles - cell, Vector2.One);
                var place = new Box(box.Min + cell * tile, box.Min + (cell + share) * tile);
                list.AddQuad(image, place, new Box(Vector2.Zero, share), color);
            }
        }
    }

    internal static void AddQuad(this DrawList list, SpriteImage? image, Box box, Box uv, Color color) =>
        list.AddImage(image,
        [
            new(box.Min, Color.White, uv.Min),
            new(new(box.Max.X, box.Min.Y), Color.White, new(uv.Max.X, uv.Min.Y)),
            new(box.Max, Color.White, uv.Max),
            new(new(box.Min.X, box.Max.Y), Color.White, new(uv.Min.X, uv.Max.Y)),
        ], DrawList.QuadTriangles, color);
}
