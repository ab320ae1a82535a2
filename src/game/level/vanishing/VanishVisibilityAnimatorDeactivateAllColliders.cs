namespace Glimhop.Levels;

/// <summary>A vanish animation during which nothing below it can be touched any more.</summary>
public sealed class VanishVisibilityAnimatorDeactivateAllColliders : VanishVisibilityAnimator
{
    LevelStateManager levelStateManager = null!;

    public void setColliders(bool enabled)
    {
        foreach (var collider in SceneObject.AllColliders())
            collider.Enabled = enabled;
    }

    public override void StartAnimation()
    {
        setColliders(false);
        base.StartAnimation();
    }

    /// <summary>What a switch brings back in mid-vanish must be solid again.</summary>
    public override void StopAnimation()
    {
        base.StopAnimation();
        setColliders(true);
    }

    /// <summary>The parts are hidden by now, and keep their colliders for their next appearance.</summary>
    public override void OnAnimationFinished()
    {
        base.OnAnimationFinished();
        setColliders(true);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out levelStateManager));
        levelStateManager.StateChanged += OnLevelStateChanged;
    }

    protected override void OnTeardownEx()
    {
        levelStateManager?.StateChanged -= OnLevelStateChanged;
        base.OnTeardownEx();
    }

    void OnLevelStateChanged(LevelState state)
    {
        if (state is LevelState.Reset or LevelState.ResetFromCheckpoint)
            setColliders(true);
    }
}
