namespace Glimhop.Levels;

/// <summary>Moves bodies by a curve of a timer's time.</summary>
public interface ITimedAnimation
{
    Curve? getAnimationCurve();

    float getStartTimeOffset();

    float getAnimationSpeedFactor();

    /// <summary>Leaves a body alone until the next reset.</summary>
    void UnregisterFromAnimation(Body body);
}
