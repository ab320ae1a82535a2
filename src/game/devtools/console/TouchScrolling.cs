namespace Glimhop.DevTools;

/// <summary>Lets a finger drag a scroll view of the immediate-mode GUI.</summary>
public static class TouchScrolling
{
    public const int NoFinger = -1;

    const float Pace = 0.3f;

    /// <summary>How far the view scrolls in this frame. The first finger that lands in it holds it until it lifts.</summary>
    public static Vector2 Follow(Rect view, ref int finger)
    {
        var scrolled = Vector2.Zero;
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && finger == NoFinger && view.Contains(touch.GetGUIPosition() / Gui.Scale))
            {
                finger = touch.FingerId;
            }
            else if (touch.FingerId == finger)
            {
                scrolled += touch.FixedTouchDelta() * new Vector2(-Pace, Pace);
                if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
                    finger = NoFinger;
            }
        }
        return scrolled;
    }
}
