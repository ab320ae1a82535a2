namespace Quillmere;

/// <summary>The animation with which a visibility shows its children.</summary>
public class EmergeVisibilityAnimator : VisibilityAnimator
{
    public const string Trigger = "emerge";

    public override void StartAnimation()
    {
        base.StartAnimation();
        FireTrigger(Trigger);
    }

    /// <summary>For the clip to call at its end.</summary>
    public void EmergeAnimationFinished() => OnAnimationFinished();
}
