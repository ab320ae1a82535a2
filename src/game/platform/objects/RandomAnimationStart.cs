namespace Glimhop.Platform;

/// <summary>Puts the animation of its object out of step with all its copies.</summary>
public sealed class RandomAnimationStart : Component, IStart
{
    const float SlowestPace = 0.5f;
    const float FastestPace = 1.5f;

    public void OnStart()
    {
        Animator animator = RequireComponent<Animator>();
        animator.Play(progress: Rng.Value);
        animator.Speed *= Rng.Range(SlowestPace, FastestPace);
    }
}
