/*
 * Passes a click to TutorialManager, which saves the shown id as completed and clears it, or does
 * nothing when none is shown.
 */
namespace Glimhop.Progression;

/// <summary>Dismisses the tutorial that is shown.</summary>
public sealed class CompleteTutorialButton : QmButton
{
    private TutorialManager tutorialManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tutorialManager));

    protected override void OnClicked() => tutorialManager.CompleteTutorial();
}
