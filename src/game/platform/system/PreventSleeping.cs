/*
 * Switches the screen's sleep timeout between never and its earlier value, depending on how long
 * ago the last touch was. The state is static and so shared by all instances: setting duration
 * starts or stops the feature, OnUpdate counts the time without touches, and KeepAwake alone
 * writes the timeout.
 */
namespace Glimhop.Platform;

/// <summary>Keeps the screen awake while it is touched, and for <see cref="duration"/> seconds afterwards.</summary>
public sealed class PreventSleeping : Component, IUpdate, IAppFocus
{
    private const float NeverSet = -1;
    private const int FramesPerCheck = 3;
    private const float LongestCountedGap = 1;

    private static float awakeSeconds = NeverSet;
    private static float timeWithoutInput;
    private static int originalSleepMode;
    private static double systemTimeLastFrame;

    public float initialDurationSetInInspector;

    static PreventSleeping() =>
        ClassState.OnReset(() => (awakeSeconds, timeWithoutInput, isSleepModeDisabled) = (NeverSet, 0, false));

    /// <summary>-1 until it is first set; 0 is off.</summary>
    public static float duration
    {
        get => awakeSeconds;
        set
        {
            if (value > 0)
            {
                // Must run before awakeSeconds is overwritten, as it is the only place that saves
                // the timeout to restore. Going from 0 back to a positive value keeps the one
                // saved first.
                if (awakeSeconds == NeverSet)
                    (originalSleepMode, timeWithoutInput, systemTimeLastFrame) = (Screen.SleepTimeout, 0, Time.Real);
                awakeSeconds = value;
            }
            else if (awakeSeconds > 0)
            {
                KeepAwake(false);
                awakeSeconds = 0;
            }
        }
    }

    public static bool isSleepModeDisabled { get; private set; }

    public void OnUpdate()
    {
        if (duration <= 0 || Time.Frame % FramesPerCheck != 0)
            return;

        // A long pause between checks counts as one second at most, and a clock that went
        // backwards as none.
        var elapsed = Math.Clamp((float)(Time.Real - systemTimeLastFrame), 0, LongestCountedGap);
        systemTimeLastFrame = Time.Real;
        if (Input.Touches.Count > 0)
            timeWithoutInput = 0;
        else if (timeWithoutInput < duration)
            timeWithoutInput += elapsed;
        else
            return;
        // With a duration of 1 and checks 0.4 s apart, the sums 0.4 and 0.8 keep the screen awake
        // and 1.2 releases it.
        KeepAwake(timeWithoutInput < duration);
    }

    public void OnAppFocus(bool focused)
    {
        if (focused)
            timeWithoutInput = 0;
    }

    protected override void OnCreated()
    {
        // A duration set earlier, even 0, wins over the inspector's value.
        if (duration == NeverSet)
            duration = initialDurationSetInInspector;
    }

    protected override void OnRemoved() => KeepAwake(false);

    private static void KeepAwake(bool awake)
    {
        // Also keeps originalSleepMode from being written to the screen before it was ever saved.
        if (awake == isSleepModeDisabled)
            return;
        isSleepModeDisabled = awake;
        Screen.SleepTimeout = awake ? Screen.NeverSleep : originalSleepMode;
    }
}
