namespace Glimhop.Engine;

/// <summary>Something drawn in a widget's rectangle. An object holds one at most.</summary>
public abstract class UiGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the rectangle catches the pointer, however transparent it is.</summary>
    public bool IsHitTarget { get; set; }

    private protected Rect Rect => SceneObject.RectTransform.Rect;

    internal abstract void Draw(DrawList list, float alpha);

    private protected static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);
}
