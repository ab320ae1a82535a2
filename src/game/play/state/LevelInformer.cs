/*
 * Forwards four level-state hooks to the LevelInfo in the selected-level binding, which is read
 * anew on each call and skipped when null.
 */
namespace Glimhop.Play;

/// <summary>Tells the selected level's record about starts, checkpoint restarts, deaths and the win.</summary>
public sealed class LevelInformer : LevelStateListeningInitializationBehaviour
{
    private IBinding<LevelInfo> selectedLevelBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out selectedLevelBinding));

    protected override void OnLevelReset() => selectedLevelBinding.Data?.OnLevelReset();

    /// <summary>
    /// Does not call the base, which would run OnLevelReset and report a checkpoint restart as a
    /// start too.
    /// </summary>
    protected override void OnLevelResetFromCheckpoint() => selectedLevelBinding.Data?.OnLevelResetFromCheckpoint();

    protected override void OnCharacterDies() => selectedLevelBinding.Data?.OnCharacterDies();

    protected override void OnCharacterReachesFinish() => selectedLevelBinding.Data?.SetDone();
}
