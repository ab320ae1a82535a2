namespace Glimhop.Scenes;

/// <summary>How screens and windows come and go. Each moves the child "Content" of the object that shows them.</summary>
static class Transitions
{
    public const string Content = "Content";
    public const string Panel = "Panel";

    const string PanelPath = $"{Content}/{Panel}";
    const float FadeSeconds = 0.18f;
    const float OpenSeconds = 0.26f;
    const float CloseSeconds = 0.12f;
    const float SlideDistance = 720;

    // What lies under the loading screen is ready to play, so the screen makes way for it sooner than a page fades.
    const float MakeWaySeconds = 0.12f;

    // A clip counts its time in single precision, which may fall a hair short of its length.
    const double WakeMargin = 1e-4;

    public static AnimatorController FadeIn { get; } = new(Idle, Emerge(FadeSeconds, Fade(Curve.Linear(0, 1))));

    public static AnimatorController FadeOut { get; } = new(Idle, Vanish(FadeSeconds, Fade(Curve.EaseInOut(1, 0))));

    /// <summary>
    /// Fades from the frame in which it is told to, since what it fades from is already on the screen. Its end leaves
    /// the scene bare and lets it settle.
    /// </summary>
    public static AnimatorController MakeWay { get; } =
        new(Idle, Vanish(MakeWaySeconds, playsInItsFirstFrame: true, SceneSettling.Uncover, Fade(Curve.EaseInOut(1, 0))));

    public static AnimatorController PopOpen { get; } = new(Idle, Emerge(OpenSeconds,
        [Armed(Curve.Linear(0, 1)), Fade(Curve.EaseOut(0, 1)), .. Track.Scale(Curve.Overshoot(0.7f, 1), PanelPath)]));

    /// <summary>So slight a pop that the buttons are in their places from the first frame.</summary>
    public static AnimatorController SnapOpen { get; } = new(Idle, Emerge(FadeSeconds,
        [Fade(Curve.EaseOut(0, 1)), .. Track.Scale(Curve.Overshoot(0.9f, 1), PanelPath)]));

    public static AnimatorController PopShut { get; } =
        new(Idle, Vanish(CloseSeconds, [Fade(Curve.EaseIn(1, 0)), .. Track.Scale(Curve.EaseIn(1, 0.85f), PanelPath)]));

    /// <summary>Comes from the left, and leaves to the left.</summary>
    public static AnimatorController SlideLeft { get; } = Sliding(-SlideDistance);

    public static AnimatorController SlideRight { get; } = Sliding(SlideDistance);

    public static AnimatorController DropIn { get; } = new(Idle, Emerge(OpenSeconds,
        [Track.MoveY(Curve.EaseIn(64, 0), Content), .. Track.Scale(Curve.Overshoot(0.3f, 1), Content)]));

    public static AnimatorController HopAway { get; } = new(Idle, Vanish(CloseSeconds,
        Track.MoveY(Curve.EaseOut(0, 64), Content), Fade(Curve.EaseIn(1, 0))));

    static AnimatorState Idle => new("Idle");

    static Track Disarmed => Armed(Curve.Constant(0));

    // A window on its way in or out catches the second half of a double click, but does nothing with it.
    static Track Armed(Curve curve) =>
        Track.Of<UiGroup>(curve, group => group.Interactable ? 1 : 0, (group, armed) => group.Interactable = armed >= 1, Content);

    static Track Fade(Curve curve) =>
        Track.Of<UiGroup>(curve, group => group.Alpha, (group, alpha) => group.Alpha = alpha, Content);

    static AnimatorController Sliding(float outside) => new(Idle,
        Emerge(OpenSeconds, Track.MoveX(Curve.EaseOut(outside, 0), Content)),
        Vanish(OpenSeconds, Track.MoveX(Curve.EaseOut(0, outside), Content)));

    static AnimatorState Emerge(float seconds, params Track[] tracks) => new("Emerge", seconds, tracks)
    {
        Trigger = "emerge",
        OnEnd = owner => owner.RequireComponent<EmergeVisibilityAnimator>().EmergeAnimationFinished(),
    };

    static AnimatorState Vanish(float seconds, params Track[] tracks) =>
        Vanish(seconds, playsInItsFirstFrame: false, thenGone: null, tracks);

    static AnimatorState Vanish(float seconds, bool playsInItsFirstFrame, Action? thenGone, params Track[] tracks) =>
        new("Vanish", seconds, [Disarmed, .. tracks])
        {
            Trigger = "vanish",
            PlaysInItsFirstFrame = playsInItsFirstFrame,

            // What is gone when it ends is gone in time, not at the next frame of a resting frame rate. A clip that
            // plays in its first frame has that frame's time behind it already.
            OnStart = thenGone is null ? null : _ => Time.WakeAfter(seconds - (playsInItsFirstFrame ? Time.RealDelta : 0) + WakeMargin),
            OnEnd = owner =>
            {
                owner.RequireComponent<VanishVisibilityAnimator>().VanishAnimationFinished();
                thenGone?.Invoke();
            },
        };
}
