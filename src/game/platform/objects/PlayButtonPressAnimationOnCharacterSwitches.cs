namespace Glimhop.Platform;

/// <summary>Plays a switch's press animation each time the character throws it.</summary>
public sealed class PlayButtonPressAnimationOnCharacterSwitches : InitializationBehaviour
{
    Switch buttonSwitch = null!;

    public required EmergeVisibilityAnimator anim { get; init; }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out buttonSwitch));
        buttonSwitch.OnCharacterSwitched += anim.StartAnimation;
    }
}
