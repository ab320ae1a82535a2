namespace Glimhop.Engine;

/// <summary>A window onto a larger child, moved by dragging and the wheel. It glides on, in real time.</summary>
public sealed class ScrollView : UiMask, IDragHandler, IWheelHandler, IAfterUpdate
{
    const float FrictionPerSecond = 5;
    const float DragSmoothingPerSecond = 20;
    const float RestingSpeed = 4;
    const float UnitsPerNotch = 140;

    Vector2 leftAt;
    bool isHeld;

    /// <summary>A direct child. Where it is smaller than the view, its pivot aligns it.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>1 for each axis that moves.</summary>
    public Vector2 Axes { get; init; } = Vector2.UnitY;

    /// <summary>In local units a second.</summary>
    public Vector2 Velocity { get; set; }

    public void OnAfterUpdate()
    {
        // Code that moves the content takes over from a glide.
        if (Content.AnchoredPosition != leftAt || Velocity.Length() < RestingSpeed)
            Velocity = Vector2.Zero;
        if (isHeld)
            return;
        float kept = MathF.Exp(-FrictionPerSecond * Time.RealDelta);
        MoveBy(Velocity * (1 - kept) / FrictionPerSecond);
        Velocity *= kept;
    }

    void IDragHandler.OnGrabbed(Vector2 point) => (isHeld, Velocity) = (true, Vector2.Zero);

    void IDragHandler.OnDragged(Vector2 from, Vector2 to)
    {
        Vector2 step = (Transform.InverseTransformPoint(to) - Transform.InverseTransformPoint(from)) * Axes;
        if (Time.RealDelta > 0)
            Velocity = Vector2.Lerp(step / Time.RealDelta, Velocity, MathF.Exp(-DragSmoothingPerSecond * Time.RealDelta));
        MoveBy(step);
    }

    void IDragHandler.OnLetGo() => isHeld = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Vector2 forward = Axes.Y != 0 ? -Vector2.UnitY : Vector2.UnitX;
        Velocity += forward * notches * UnitsPerNotch * FrictionPerSecond;
        leftAt = Content.AnchoredPosition;
    }

    protected override void OnComponentDisabled() => (isHeld, Velocity) = (false, Vector2.Zero);

    void MoveBy(Vector2 step)
    {
        Rect view = SceneObject.RectTransform.Rect;
        Vector2 corner = Content.LocalPosition.AsVector2() + Content.Rect.Min + step;
        Vector2 spare = view.Size - Content.Size;
        Vector2 aligned = view.Min + Vector2.Max(spare, Vector2.Zero) * Content.Pivot;
        Vector2 pushBack = (Vector2.Clamp(corner, aligned + Vector2.Min(spare, Vector2.Zero), aligned) - corner) * Axes;

        Content.AnchoredPosition += step + pushBack;
        leftAt = Content.AnchoredPosition;
        Velocity = new Vector2(pushBack.X == 0 ? Velocity.X : 0, pushBack.Y == 0 ? Velocity.Y : 0);
    }
}
