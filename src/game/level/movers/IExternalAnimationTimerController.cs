namespace Glimhop.Levels;

/// <summary>Drives the timer above it, which introduces itself as it starts.</summary>
public interface IExternalAnimationTimerController
{
    void RegisterAnimationTimer(AnimationTimer timer);
}
