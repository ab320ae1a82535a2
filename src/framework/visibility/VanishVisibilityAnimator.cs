namespace Quillmere;

/// <summary>The animation that a visibility plays before it hides its children.</summary>
public class VanishVisibilityAnimator : VisibilityAnimator
{
    public const string Trigger = "vanish";

    public override void StartAnimation()
    {
        base.StartAnimation();
        FireTrigger(Trigger);
    }

    /// <summary>For the clip to call at its end.</summary>
    public void VanishAnimationFinished() => OnAnimationFinished();
}
