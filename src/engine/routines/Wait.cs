namespace Glimhop.Engine;

/// <summary>What routines wait for. A timed wait counts from when it is made. Yield null for the next frame.</summary>
public static class Wait
{
    // Sums of frame times fall a hair short of round numbers.
    const double Tolerance = 1e-6;

    /// <summary>The end of this frame, after drawing; or of the next, when yielded that late.</summary>
    public static EngineWait EndOfFrame { get; } = new Condition(() => true, ResumePoint.EndOfFrame);

    public static EngineWait PhysicsStep { get; } = new Condition(() => true, ResumePoint.AfterPhysicsStep);

    public static EngineWait Seconds(float seconds)
    {
        double end = Time.ScaledExact + seconds - Tolerance;
        return Until(() => Time.ScaledExact >= end);
    }

    public static EngineWait RealSeconds(float seconds)
    {
        double end = Time.RealExact + seconds - Tolerance;
        return Until(() => Time.RealExact >= end);
    }

    public static EngineWait Until(Func<bool> condition) => new Condition(condition, ResumePoint.AfterUpdate);

    sealed class Condition(Func<bool> holds, ResumePoint resumesAt) : EngineWait
    {
        public override bool IsDone => holds();

        public override ResumePoint ResumesAt => resumesAt;
    }
}
