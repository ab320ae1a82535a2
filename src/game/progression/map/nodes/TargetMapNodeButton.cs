/*
 * Turns a click on a map node into a selection, plus a follow-up that depends on the target's
 * kind. A barrier is marked done and the selection moves on after a delay, a story is handed to
 * StoryManager for its view, and a level is only selected.
 */
namespace Glimhop.Progression;

/// <summary>The button of a map node: it selects the target, and opens it if it is a barrier.</summary>
public sealed class TargetMapNodeButton : QmButton
{
    private const float NextTargetDelay = 0.5f;

    private IBinding<TargetInfo> binding = null!;
    private TargetManager manager = null!;
    private TargetProfile levelProfile = null!;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return WaitAll(GetService(out binding), GetService(out manager), GetService(out levelProfile));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // A barrier must be unlocked and also affordable; other targets need only be unlocked.
        if (HasChanged(levelProfile) && binding.Data is { } target)
            button.Interactable = target.IsTargetUnlocked() && (target is not BarrierInfo barrier || HasTrophiesFor(barrier));
    }

    protected override void OnClicked()
    {
        // Comes before the switch, because the barrier case moves the selection on from here.
        manager.SetSelectedTarget(binding.Data, showTargetInfo: true);
        switch (binding.Data)
        {
            case BarrierInfo barrier:
                barrier.SetDone();
                LevelPackages.instance.SelectedLevelPackage?.SelectNextLevel(triggerNextTargetButton: false, NextTargetDelay);
                AudioController.Play(AudioIds.UnlockTrophyBarrier);
                break;
            case StoryInfo story:
                StoryManager.instance.story = story;
                break;
        }
    }

    /// <summary>
    /// Holding exactly the cost is enough: 20 trophies open a barrier of 20.
    /// </summary>
    private static bool HasTrophiesFor(BarrierInfo barrier) =>
        TrophyManager.instance.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Normal) >= barrier.trophyCost;
}
