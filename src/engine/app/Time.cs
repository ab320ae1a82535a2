namespace Glimhop.Engine;

/// <summary>The game's clocks, in seconds. The scaled and real ones stand still during a frame.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of a physics step.</summary>
    public const float Step = 1f / StepsPerSecond;

    /// <summary>The most scaled time that one frame can take.</summary>
    public const float MaxDelta = MaxStepsPerFrame * Step;

    const double ExactStep = 1.0 / StepsPerSecond;
    const int MaxStepsPerFrame = 5;
    const double Tolerance = 1e-7;

    // As a timed wait's: sums of frame times fall a hair short of round numbers.
    const double WakeTolerance = 1e-6;

    static double unsimulated;
    static double wake = double.PositiveInfinity;
    static int stepsLeft;
    static float frameDelta;

    static Time() => ClassState.OnReset(() =>
    {
        (unsimulated, stepsLeft, frameDelta, RealDelta, ScaledExact, RealExact) = (0, 0, 0, 0, 0, 0);
        wake = double.PositiveInfinity;
        (Frame, StepCount, Scale, TargetFrameRate, InPhysicsStep) = (0, 0, 1, StepsPerSecond, false);
    });

    public static int Frame { get; private set; }

    public static int StepCount { get; private set; }

    /// <summary>How fast scaled time runs. At 0 there are no physics steps.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The most frames a second the host should draw; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate { get; set; } = StepsPerSecond;

    /// <summary>The scaled length of this frame, or of the step while one runs.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Real seconds from this frame's start to the frame that was asked for, or infinity.</summary>
    public static double UntilWake => wake - RealExact;

    public static float Scaled => (float)ScaledExact;

    public static float Real => (float)RealExact;

    public static double ScaledExact { get; private set; }

    public static double RealExact { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies past the last physics step, as a fraction of a step.</summary>
    public static float StepBlend => (float)Math.Clamp(unsimulated / ExactStep, 0, 1);

    public static DateTime UtcNow => App.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => App.Host.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Asks the host for a frame as soon as this many real seconds have passed, even between the frames of a low frame
    /// rate: for a moment that should be met in time, not a frame late.
    /// </summary>
    public static void WakeAfter(double seconds) => wake = Math.Min(wake, RealExact + seconds);

    internal static void BeginFrame(double realSeconds)
    {
        // After a hitch the game slows down for a moment rather than leap ahead.
        double scaled = Math.Min(realSeconds * Scale, MaxStepsPerFrame * ExactStep);
        Frame++;
        RealDelta = (float)realSeconds;
        RealExact += realSeconds;
        if (wake <= RealExact + WakeTolerance)
            wake = double.PositiveInfinity;
        frameDelta = (float)scaled;
        ScaledExact += scaled;
        unsimulated = Math.Min(unsimulated, ExactStep) + scaled;
        stepsLeft = MaxStepsPerFrame;
    }

    internal static bool TryBeginStep()
    {
        InPhysicsStep = Scale > 0 && stepsLeft > 0 && unsimulated >= ExactStep - Tolerance;
        if (!InPhysicsStep)
            return false;
        unsimulated -= ExactStep;
        stepsLeft--;
        StepCount++;
        return true;
    }
}
