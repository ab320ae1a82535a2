namespace Quillmere;

/// <summary>Plays the animation with which a <see cref="Visibility"/> emerges or vanishes. It syncs while that runs.</summary>
public abstract class VisibilityAnimator : SyncInitializationBehaviour
{
    /// <summary>Seconds of real time that the visibility waits before it starts this animation.</summary>
    public float delay;

    public AnimatorController? controller;

    protected Animator animator = null!;

    bool playing;

    /// <summary>Raised once, at the end of the next animation. Stopping the animation drops the listeners uncalled.</summary>
    public event Action? OnNextAnimationEnded;

    public virtual void StartAnimation()
    {
        if (controller is null)
            return;
        playing = true;
        if (animator.Controller != controller)
            animator.Controller = controller;
        StartSyncronization();
    }

    public virtual void StopAnimation()
    {
        playing = false;
        InterruptAndResetSyncronization();
        animator.Controller = null;
        OnNextAnimationEnded = null;
    }

    public virtual void OnAnimationFinished()
    {
        playing = false;
        Action? listeners = OnNextAnimationEnded;
        OnNextAnimationEnded = null;
        listeners?.Invoke();
    }

    /// <summary>Sets off the controller's animation, if there is a controller.</summary>
    protected void FireTrigger(string trigger)
    {
        if (controller is null)
            return;
        animator.ResetTrigger(trigger);
        animator.SetTrigger(trigger);
    }

    protected override IEnumerable StartupEx()
    {
        animator = RequireComponent<Animator>();
        return base.StartupEx();
    }

    protected override void OnActivateEx()
    {
        if (controller is null)
        {
            Log.Warning("Found \"VisibilityAnimator\" Component without a controller set!", this);
            playing = false;
            animator.Enabled = false;
            Enabled = false;
        }
        InterruptAndResetSyncronization();
        base.OnActivateEx();
    }

    protected override void OnDeactivateEx()
    {
        playing = false;
        InterruptAndResetSyncronization();
        OnAnimationFinished();
        base.OnDeactivateEx();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        do
            yield return null;
        while (playing);
    }
}
