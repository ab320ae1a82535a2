namespace Glimhop.Engine;

/// <summary>
/// A transform with a rectangle that is anchored in its parent's. Anchors and pivot are fractions, from the bottom left.
/// Give it to an object as a part, before placing that object.
/// </summary>
public sealed class RectTransform : Transform, IScenePart
{
    static readonly Vector2 Middle = new(0.5f);

    Rect rect;
    Vector2 anchorPoint;
    float depth;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            Fresh();
            return rect;
        }
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>The axis-aligned box around the rectangle in world space.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public override Vector3 LocalPosition
    {
        get
        {
            Fresh();
            return new Vector3(anchorPoint + AnchoredPosition, depth);
        }
        set
        {
            Fresh();
            AnchoredPosition = value.AsVector2() - anchorPoint;
            Change(ref depth, value.Z);
        }
    }

    Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>A rectangle that fills its parent, less a margin on each side.</summary>
    public static RectTransform Fill(float left = 0, float bottom = 0, float right = 0, float top = 0) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        AnchoredPosition = new Vector2(left - right, bottom - top) / 2,
        SizeDelta = -new Vector2(left + right, bottom + top),
    };

    /// <summary>A rectangle of a fixed size, in the middle of its parent.</summary>
    public static RectTransform Sized(float width, float height) => new() { SizeDelta = new Vector2(width, height) };

    void IScenePart.AttachTo(SceneObject owner) => owner.ReplaceTransform(this);

    private protected override Vector3 Place()
    {
        Rect parent = ParentRect;
        Vector2 span = parent.Size * (AnchorMax - AnchorMin);
        Vector2 size = span + SizeDelta;
        rect = new Rect(-Pivot * size, size);
        anchorPoint = parent.Min + parent.Size * AnchorMin + span * Pivot;
        return new Vector3(anchorPoint + AnchoredPosition, depth);
    }
}
