/*
 * Draws one sprite as a rectangle hung by its pivot on the object's origin. Size falls back to the
 * sprite's own until it is set, and then outlasts a change of sprite. Culling box and drawn
 * rectangle both follow from Size, so the setters of Sprite and Size report changed bounds.
 */
namespace Glimhop.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer(string? artName = null) : Renderer
{
    SpriteSlot slot = new(artName);
    Vector2? size;

    public Sprite? Sprite
    {
        get => slot.Sprite;
        set
        {
            slot = new SpriteSlot(value);
            NoteBoundsChanged();
        }
    }

    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteMode Mode { get; set; }

    /// <summary>In world units, before the object's scale. The sprite's own until it is set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set
        {
            size = value;
            NoteBoundsChanged();
        }
    }

    /// <summary>
    /// A full size each way holds the rectangle for any pivot within 0..1, flipped or not: width 2
    /// at pivot 0.25 spans -0.5..1.5, or -1.5..0.5 flipped, inside -2..2.
    /// </summary>
    protected internal override Box? LocalBounds => new Box(-Size, Size);

    protected override void OnCreated() => _ = Sprite;

    protected internal override void Draw(DrawList list, Camera camera)
    {
        if (Sprite is not { } sprite)
            return;
        // Multiplied in front, the mirroring acts in the object's own space, about the pivot.
        if (FlipX || FlipY)
            list.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * list.Transform;

        var corner = -sprite.Pivot * Size;
        var rect = new Rect(corner.X, corner.Y, Size.X, Size.Y);
        var color = Color * Material.Color;
        if (Mode == SpriteMode.Sliced)
            list.AddSliced(sprite, rect, color, 1 / Sprite.UnitsPerWorldUnit);
        else if (Mode == SpriteMode.Tiled)
            list.AddTiled(sprite, rect, color, 1 / Sprite.UnitsPerWorldUnit);
        else if (Mode == SpriteMode.Middle)
            list.AddMiddle(sprite, rect, color);
        else
            list.AddSprite(sprite, rect, color);
    }
}
