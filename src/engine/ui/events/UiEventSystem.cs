/*
 * Follows one pointer at a time and routes it to widgets. Each update claims a new press if none
 * is held, reads that pointer, finds the topmost hit and sets the hovered control, then presses or
 * moves, releases, and passes on the wheel. A press is remembered as two separate targets, the
 * control to click and the handler to drag, which may be the same object. Release clears that
 * state, as does disabling the component.
 */
namespace Glimhop.Engine;

/// <summary>Turns the mouse or the first finger into presses, clicks and drags on widgets. A scene needs one.</summary>
public sealed class UiEventSystem : Component, IUpdate
{
    /// <summary>
    /// Shares heldBy with finger ids, so it must be a value that no finger has.
    /// </summary>
    const int Mouse = int.MinValue;

    int? heldBy;
    /// <summary>
    /// Where the press began until a drag starts, then the point last handed to the drag handler.
    /// </summary>
    Vector2 lastPoint;
    bool isDragging;
    UiControl? pressed;
    IDragHandler? grabbed;

    static UiEventSystem() => ClassState.OnReset(() => Current = null);

    public static UiEventSystem? Current { get; private set; }

    /// <summary>How many pixels a press may wander and still be a click.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>The control under the mouse, or under the finger that is down.</summary>
    internal UiControl? Hovered { get; private set; }

    internal UiControl? Pressed => pressed;

    /// <summary>Replaces the list's content by all hit targets at a screen point, topmost first.</summary>
    public static void HitTest(Vector2 screenPoint, List<UiGraphic> hits)
    {
        hits.Clear();
        UiCanvas.CollectHits(screenPoint, hits);
    }

    public static UiGraphic? TopmostAt(Vector2 screenPoint) => UiCanvas.TopmostHit(screenPoint);

    public static bool IsOverUi(Vector2 screenPoint) => TopmostAt(screenPoint) is not null;

    public void OnUpdate()
    {
        // Must precede ReadPointer, which picks mouse or finger by heldBy.
        bool begins = heldBy is null && TryBeginPress();
        (Vector2 point, TouchPhase phase) = ReadPointer();
        UiGraphic? target = TopmostAt(point);
        Hovered = HandlerOf<UiControl>(target);

        if (begins)
            Press(target, point);
        else if (heldBy is not null)
            Move(point);

        // Also runs in the frame of the press, so a mouse click shorter than a frame still counts.
        if (heldBy is not null && phase is TouchPhase.Ended or TouchPhase.Canceled)
            Release(mayClick: phase == TouchPhase.Ended);
        if (Input.Wheel != 0)
            HandlerOf<IWheelHandler>(target)?.OnWheel(Input.Wheel);
    }

    protected override void OnComponentEnabled() => Current = this;

    protected override void OnComponentDisabled()
    {
        Release(mayClick: false);
        if (Current == this)
            Current = null;
    }

    static T? HandlerOf<T>(UiGraphic? target) where T : class
    {
        for (SceneObject? node = target?.SceneObject; node is not null; node = node.Parent)
        {
            if (UiTree.Running<T>(node) is { } handler)
                return handler;
        }
        return null;
    }

    bool TryBeginPress()
    {
        for (int i = 0; heldBy is null && i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Phase == TouchPhase.Began)
                heldBy = Input.Touches[i].FingerId;
        }
        if (heldBy is null && Input.WasPressed(Key.MouseLeft))
            heldBy = Mouse;
        return heldBy is not null;
    }

    (Vector2 Point, TouchPhase Phase) ReadPointer()
    {
        if (heldBy is null or Mouse)
            return (Input.PointerPosition, Input.IsDown(Key.MouseLeft) ? TouchPhase.Moved : TouchPhase.Ended);
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == heldBy)
                return (Input.Touches[i].Position, Input.Touches[i].Phase);
        }
        // The held finger is no longer listed, so the press ends without a click.
        return (lastPoint, TouchPhase.Canceled);
    }

    void Press(UiGraphic? target, Vector2 point)
    {
        (lastPoint, isDragging) = (point, false);
        // A control that takes no input is not pressed, yet a drag handler above it can still be
        // grabbed.
        pressed = Hovered is { TakesInput: true } ? Hovered : null;
        grabbed = HandlerOf<IDragHandler>(target);
        grabbed?.OnGrabbed(point);
    }

    void Move(Vector2 point)
    {
        if (grabbed is not Component { IsRunning: true })
            return;

        // A slider follows the pointer from the first pixel, and stays pressed.
        bool dragsItself = ReferenceEquals(grabbed, pressed);
        // With a threshold of 10, a press at x = 100 ignores 106; at 112 the drag starts and its
        // first step covers all 12 pixels.
        isDragging |= dragsItself || Vector2.Distance(point, lastPoint) > DragThreshold;
        if (!isDragging)
            return;
        // Dropping the control here is what keeps a drag from ending in a click.
        if (!dragsItself)
            pressed = null;
        grabbed.OnDragged(lastPoint, point);
        lastPoint = point;
    }

    void Release(bool mayClick)
    {
        (UiControl? control, IDragHandler? handler) = (pressed, grabbed);
        (heldBy, pressed, grabbed) = (null, null, null);
        // The fields are already cleared, so a listener that disables this component cannot cause
        // a second let-go.
        handler?.OnLetGo();
        if (mayClick && control == Hovered)
            control?.Click();
    }
}
