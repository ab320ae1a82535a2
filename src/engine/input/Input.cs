namespace Glimhop.Engine;

/// <summary>
/// The pointer, keys and touches of this frame, in <see cref="Screen"/> pixels. A key or finger changes at most once a frame
/// and later events wait their turn, so no press is lost, however short.
/// </summary>
public static partial class Input
{
    const int FirstStandInFinger = 1000;
    const int StandInFingers = 2;

    // Each event applies itself, or answers false to wait for the next frame.
    static readonly Queue<Func<bool>> posted = new();
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> changed = [];
    static readonly List<Touch> touches = [];

    static Input() => ClassState.OnReset(() =>
    {
        posted.Clear();
        held.Clear();
        changed.Clear();
        touches.Clear();
        gamepads.Clear();
        (PointerPosition, Wheel, TypedText, WantsText, IgnoresKeyboard) = (default, 0, "", false, false);
    });

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches the wheel turned in this frame; away from the user is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the focus: only then does the window report <see cref="TypedText"/>.</summary>
    public static bool WantsText { get; set; }

    /// <summary>The fingers on the screen. The held right button stands for two resting ones.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    /// <summary>Set while something that only the pointer answers covers the game. Key presses are dropped.</summary>
    public static bool IgnoresKeyboard { get; set; }

    public static bool IsDown(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => changed.Contains(key) && IsDown(key);

    public static bool WasReleased(Key key) => changed.Contains(key) && !IsDown(key);

    public static void PostKey(Key key, bool down) => posted.Enqueue(() => ApplyKey(key, down));

    public static void PostTouch(Touch touch) => posted.Enqueue(() => ApplyTouch(touch));

    public static void PostPointer(Vector2 position) => posted.Enqueue(() =>
    {
        // A press or release is seen where it happened.
        if (changed.Contains(Key.MouseLeft))
            return false;
        PointerPosition = position;
        return true;
    });

    public static void PostWheel(float notches) => posted.Enqueue(() =>
    {
        Wheel += notches;
        return true;
    });

    public static void PostText(string text) => posted.Enqueue(() =>
    {
        TypedText += text;
        return true;
    });

    internal static void BeginFrame()
    {
        changed.Clear();
        BeginGamepadFrame();
        (Wheel, TypedText) = (0, "");
        touches.RemoveAll(static touch =>
            touch.Phase is TouchPhase.Ended or TouchPhase.Canceled || touch.FingerId >= FirstStandInFinger);
        for (int i = 0; i < touches.Count; i++)
        {
            float unreported = Time.RealDelta + (touches[i].Phase == TouchPhase.Stationary ? touches[i].DeltaTime : 0);
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = default, DeltaTime = unreported };
        }

        while (posted.TryPeek(out Func<bool>? apply) && apply())
            posted.Dequeue();

        for (int i = 0; i < StandInFingers && IsDown(Key.MouseRight); i++)
            touches.Add(new Touch(FirstStandInFinger + i, PointerPosition, TouchPhase.Stationary));
    }

    /// <summary>Hides this frame's press, new touches and wheel from the rest of the frame.</summary>
    internal static void SwallowPointer()
    {
        Wheel = 0;
        if (IsDown(Key.MouseLeft))
            changed.Remove(Key.MouseLeft);
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase == TouchPhase.Began)
                touches[i] = touches[i] with { Phase = TouchPhase.Moved };
        }
    }

    internal static void SwallowKeys() => changed.RemoveWhere(static key => key > Key.MouseMiddle);

    static bool ApplyKey(Key key, bool down)
    {
        if (IsDown(key) == down || (down && IgnoresKeyboard && key > Key.MouseMiddle))
            return true;
        return changed.Add(key) && (down ? held.Add(key) : held.Remove(key));
    }

    static bool ApplyTouch(Touch touch)
    {
        int place = touches.FindIndex(known => known.FingerId == touch.FingerId);
        if (place < 0)
            touches.Add(touch);
        else if (touches[place] is { Phase: TouchPhase.Moved or TouchPhase.Stationary } last)
            touches[place] = touch with { Delta = last.Delta + touch.Position - last.Position, DeltaTime = last.DeltaTime };
        else
            return false;
        return true;
    }
}
