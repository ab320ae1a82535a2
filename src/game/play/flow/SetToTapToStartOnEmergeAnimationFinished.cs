/*
 * Watches for the two start animation states and, in each, queues the matching next step on the
 * animator's end event. A fresh start goes on to TapToStart, a checkpoint start to the variant
 * without retry cost.
 */
namespace Glimhop.Play;

/// <summary>Ends the start animations when the character has emerged, unless the player has paused meanwhile.</summary>
public sealed class SetToTapToStartOnEmergeAnimationFinished : LevelStateListeningInitializationBehaviour
{
    EmergeVisibilityAnimator eva = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out eva));
        levelStateManager.StateChanged += OnLevelStateChanged;
        // The level may already be in a start animation when startup gets here, and no event would
        // report that.
        OnLevelStateChanged(levelStateManager.State);
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        levelStateManager?.StateChanged -= OnLevelStateChanged;
    }

    void OnLevelStateChanged(LevelState state)
    {
        if (state == LevelState.StartAnimations)
            AfterEmerging(state, levelStateManager.TapToStart);
        else if (state == LevelState.ContinueFromCheckpointStartAnimations)
            AfterEmerging(state, levelStateManager.TapToStartWithoutRetryCost);
    }

    void AfterEmerging(LevelState queuedIn, Action next) => eva.OnNextAnimationEnded += () =>
    {
        // Compared when the animation ends, not when queued: a pause meanwhile has changed the
        // state, so the step is skipped.
        if (levelStateManager.State == queuedIn)
            next();
    };
}
