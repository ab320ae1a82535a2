namespace Glimhop.Plugins;

/// <summary>The source of gesture input: follows eight fingers on the screen, in one or more passes a frame.</summary>
public class TouchScreenGestures : Component, IStart, IUpdate
{
    const int FingerCount = 8;

    public event Action? FingersUpdated;

    public static TouchScreenGestures? Instance => Stage.FindComponent<TouchScreenGestures>();

    /// <summary>Empty until the source has started.</summary>
    public IReadOnlyList<Finger> Fingers { get; private set; } = [];

    public virtual void OnStart() => Fingers = [.. Enumerable.Range(0, FingerCount).Select(index => new Finger(index))];

    public void OnUpdate()
    {
        do
        {
            foreach (var finger in Fingers)
            {
                finger.Phase = GetPhase(finger);
                if (finger.Phase != FingerPhase.None)
                    finger.Position = GetPosition(finger);
            }
            FingersUpdated?.Invoke();
        }
        while (processNextEvents());
    }

    public virtual FingerPhase GetPhase(Finger finger) => TouchOf(finger)?.Phase switch
    {
        null => FingerPhase.None,
        TouchPhase.Began => FingerPhase.Began,
        TouchPhase.Moved => FingerPhase.Moved,
        TouchPhase.Stationary => FingerPhase.Stationary,
        _ => FingerPhase.Ended,
    };

    public virtual Vector2 GetPosition(Finger finger) => TouchOf(finger)?.Position ?? finger.Position;

    /// <summary>Called after each pass. True asks for another pass in the same frame.</summary>
    public virtual bool processNextEvents() => false;

    static Touch? TouchOf(Finger finger)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == finger.Index)
                return Input.Touches[i];
        }
        return null;
    }
}
