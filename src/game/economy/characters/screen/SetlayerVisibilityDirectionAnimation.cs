namespace Glimhop.Economy;

/// <summary>Run before a character's view comes or goes, it picks the sides so that the views slide like one strip.</summary>
public sealed class SetlayerVisibilityDirectionAnimation : SyncInitializationBehaviour
{
    public required AnimatorController rightController;
    public required AnimatorController leftController;

    private CharacterViewManager viewManager = null!;
    private EmergeVisibilityAnimator emerge = null!;
    private VanishVisibilityAnimator vanish = null!;

    protected override IEnumerable StartupEx()
    {
        (emerge, vanish) = (RequireComponent<EmergeVisibilityAnimator>(), RequireComponent<VanishVisibilityAnimator>());
        return WaitAll(base.StartupEx(), GetService(out viewManager));
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        (emerge.controller, vanish.controller) =
            viewManager.AnimateFromLeft() ? (leftController, rightController) : (rightController, leftController);
        yield return null;
    }
}
