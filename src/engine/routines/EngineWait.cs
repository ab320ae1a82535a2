namespace Glimhop.Engine;

/// <summary>The moments of a frame at which routines resume.</summary>
public enum ResumePoint
{
    AfterUpdate,
    AfterPhysicsStep,
    EndOfFrame,
}

/// <summary>Something a routine yields in order to wait for it. <see cref="Wait"/> makes the usual ones.</summary>
public abstract class EngineWait
{
    /// <summary>Asked at each <see cref="ResumesAt"/> until it is true.</summary>
    public abstract bool IsDone { get; }

    public virtual ResumePoint ResumesAt => ResumePoint.AfterUpdate;
}
