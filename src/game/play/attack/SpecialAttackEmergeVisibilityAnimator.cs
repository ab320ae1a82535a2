namespace Glimhop.Play;

/// <summary>Plays the special attack, and lets the level go on when it ends.</summary>
public sealed class SpecialAttackEmergeVisibilityAnimator : VisibilityAnimator
{
    LevelStateManager levelStateManager = null!;

    public override void StartAnimation()
    {
        base.StartAnimation();
        FireTrigger(EmergeVisibilityAnimator.Trigger);
    }

    /// <summary>For the clip to call at its end.</summary>
    public void EmergeAnimationFinished()
    {
        OnAnimationFinished();
        levelStateManager.Play();
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelStateManager));
}
