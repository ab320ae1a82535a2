namespace Glimhop.Engine;

/// <summary>A sprite in a rectangle, nine-sliced if it has a border. Without a sprite it is flat colour.</summary>
public sealed class UiImage : UiGraphic
{
    const int Octants = 8;

    public Sprite? Sprite { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>From 0 to 1. Not a number counts as 0.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>Fits an unsliced sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Local units to the art unit, for a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    internal override void Draw(DrawList list, float alpha)
    {
        Color color = Faded(Color, alpha);
        Rect rect = Rect;
        if (color.A <= 0 || rect.IsEmpty || (Fill != ImageFill.None && FillAmount <= 0) || !list.IsVisible(rect))
            return;

        var share = new Vector2(Fill == ImageFill.Horizontal ? FillAmount : 1, Fill == ImageFill.Vertical ? FillAmount : 1);
        if (Sprite is not null && Sprite.Border != Vector4.Zero && Fill != ImageFill.Radial)
        {
            DrawSliced(list, Sprite, rect, share, color);
            return;
        }

        if (KeepsAspect && Sprite is not null)
            rect = Rect.Around(rect.Center, Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y));
        if (Fill == ImageFill.Radial)
            DrawSector(list, rect, color);
        else
            list.AddSprite(Sprite, new Rect(rect.Min, rect.Size * share), new Rect(Vector2.Zero, share), color);
    }

    void DrawSliced(DrawList list, Sprite sprite, Rect rect, Vector2 share, Color color)
    {
        // A nearly empty bar is its two ends side by side, not a squashed sliver.
        Vector2 ends = new Vector2(sprite.Border.X + sprite.Border.Z, sprite.Border.Y + sprite.Border.W) * BorderScale;
        Vector2 size = Vector2.Lerp(Vector2.Min(ends, rect.Size), rect.Size, share);
        list.AddSliced(sprite, new Rect(rect.Min, size), color, BorderScale);
    }

    void DrawSector(DrawList list, Rect rect, Color color)
    {
        int wedges = (int)MathF.Ceiling(FillAmount * Octants);
        Span<Vertex> fan = stackalloc Vertex[wedges + 2];
        Span<int> triangles = stackalloc int[wedges * 3];
        fan[0] = new Vertex(rect.Center, color, new Vector2(0.5f));
        for (int i = 0; i <= wedges; i++)
        {
            Vector2 ray = Vector2.FromDegrees(90 - 360 * Math.Min(FillAmount, (float)i / Octants));
            Vector2 onEdge = (ray / Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y)) + Vector2.One) / 2;
            fan[i + 1] = new Vertex(rect.Min + rect.Size * onEdge, color, onEdge);
        }
        for (int i = 0; i < wedges; i++)
            (triangles[3 * i], triangles[3 * i + 1], triangles[3 * i + 2]) = (0, i + 1, i + 2);
        list.AddTriangles(Sprite, fan, triangles);
    }
}
