namespace Glimhop.Play;

/// <summary>Sets the character going. A fresh run uses up a try; going on after a pause or from a checkpoint is free.</summary>
public sealed class TapToStartButton : LevelStateButton
{
    LevelRetries levelRetries = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelRetries));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();

        // Better now, while everything stands still, than in the middle of a jump.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    protected override void OnClicked()
    {
        if (levelStateManager.State == LevelState.TapToStart)
            levelRetries.Retry();
        levelStateManager.Play();
    }
}
