/*
 * Turns the items that Gui gathered into fills, sprites and text, in list order, so later items
 * cover earlier ones. Items measure y downwards and drawing measures it upwards, so Draw flips
 * each rectangle. Backgrounds are drawn in screen pixels, then contents in the control's own
 * unscaled units under a transform.
 */
namespace Glimhop.Engine;

/// <summary>Paints what the <see cref="Gui"/> controls of this frame asked for, above everything else.</summary>
sealed class GuiOverlay : IOverlay
{
    const float TickBoxShare = 0.75f;
    const float TickShare = 0.55f;

    static readonly Color TickBox = new(0.15f, 0.15f, 0.15f);
    static readonly Color Tick = new(0.45f, 0.95f, 0.45f);

    /// <summary>
    /// Kept between frames and matched to items by index; it grows when a frame shows more items
    /// than before.
    /// </summary>
    readonly List<TextLayout> layouts = [];

    public int SortingOrder => int.MaxValue;

    public void Draw(DrawList list)
    {
        for (int i = 0; i < Gui.Items.Count; i++)
        {
            if (i == layouts.Count)
                layouts.Add(new TextLayout());

            GuiItem item = Gui.Items[i];
            Rect clip = item.Style.Clips ? item.Clip.Intersect(item.Area) : item.Clip;
            list.Transform = Matrix3x2.Identity;
            list.PushClip(Upright(clip));
            DrawBackground(list, item);
            // Scales first, then moves to the lower left corner of the area: at scale 2 and corner
            // (100, 50), the point (4, 4) lands on (108, 58).
            list.Transform = Matrix3x2.CreateScale(item.Scale) * Matrix3x2.CreateTranslation(Upright(item.Area).Min);
            DrawContent(list, item, layouts[i]);
            list.PopClip();
        }
    }

    /// <summary>
    /// On a screen 600 high, a rectangle from 10 to 30 below the top gets Y 570.
    /// </summary>
    static Rect Upright(Rect rect) => rect with { Y = Screen.Height - rect.YMax };

    /// <summary>
    /// The clip is grown by a pixel so that the border of a side that is cut off falls outside the
    /// visible part. The border is a full fill that the background then covers except for a
    /// one-pixel rim.
    /// </summary>
    static void DrawBackground(DrawList list, in GuiItem item)
    {
        GuiStyle style = item.Style;
        // A backdrop may be millions of pixels large: only its visible part is drawn.
        Rect area = Upright(item.Area.Intersect(item.Clip.Grown(1)));
        area = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
        if (style.Border.A > 0)
        {
            list.AddFill(area, style.Border * item.Tint);
            area = area.Grown(-1);
        }

        Color? pressed = item.IsPressed || item.IsOn ? style.PressedBackground : null;
        list.AddFill(area, (pressed ?? style.Background) * item.Tint);
    }

    static void DrawContent(DrawList list, in GuiItem item, TextLayout layout)
    {
        GuiStyle style = item.Style;
        // Divided by the scale because the transform applies it again: 200 by 40 pixels at scale 2
        // are 100 by 20 units.
        var inside = new Rect(style.Padding, item.Area.Size / item.Scale - 2 * style.Padding);
        if (item.Picture is { } picture)
        {
            // The smaller ratio keeps the proportions: 64 by 32 in 128 by 128 is doubled to 128 by
            // 64.
            float fit = Math.Min(inside.Width / picture.Size.X, inside.Height / picture.Size.Y);
            list.AddSprite(picture, Rect.Around(inside.Center, picture.Size * fit), item.Tint);
        }

        if (style.HasTickBox)
        {
            float side = Math.Min(inside.Height * TickBoxShare, style.Text.Size);
            var box = new Rect(inside.X, inside.Center.Y - side / 2, side, side);
            list.AddFill(box.Grown(1), style.TextColor * item.Tint);
            list.AddFill(box, TickBox * item.Tint);
            if (item.IsOn)
                list.AddFill(Rect.Around(box.Center, box.Size * TickShare), Tick * item.Tint);
            // The text begins one padding after the box, so the layout below must use the narrowed
            // room.
            inside = Rect.Between(inside.Min with { X = box.XMax + style.Padding.X }, inside.Max);
        }

        layout.Set(item.Text, style.Text, inside.Size);
        list.AddText(layout, inside.Min, ((item.IsPressed ? style.PressedTextColor : null) ?? style.TextColor) * item.Tint);
    }
}
