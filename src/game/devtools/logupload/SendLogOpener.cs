namespace Glimhop.DevTools;

/// <summary>Opens the log window when two fingers have rested on the screen for a while.</summary>
public sealed class SendLogOpener : InitializationBehaviour, IUpdate
{
    const float Idle = 0;
    const float Cancelled = -1;
    const float MostDrift = 200;

    public float timeToActivate = 3;

    (Vector2 First, Vector2 Second) touchDelta;
    float touchTime = Idle;

    public void OnUpdate()
    {
        if (Input.Touches is not [var first, var second])
        {
            touchTime = Idle;
            return;
        }

        if (touchTime == Idle)
        {
            (touchTime, touchDelta) = (Time.Scaled, (first.Position, second.Position));
        }
        else if (touchTime > 0 && Time.Scaled - touchTime >= timeToActivate)
        {
            SendLogWindow.Instance.Enabled = true;
            touchTime = Idle;
        }

        if (HasDrifted(first, touchDelta.First) || HasDrifted(second, touchDelta.Second))
            touchTime = Cancelled;
        if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
            touchTime = Idle;
    }

    static bool HasDrifted(Touch touch, Vector2 start) =>
        Vector2.Abs(touch.Position - start) is { X: > MostDrift } or { Y: > MostDrift };
}
