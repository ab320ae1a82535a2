namespace Glimhop.Play;

/// <summary>The phases of a level, from its first reset to a death or a win.</summary>
public enum LevelState
{
    Unloaded,
    Reset,
    ResetFromCheckpoint,
    CameraRepositioning,
    StartScreen,
    StartAnimations,
    TapToStart,
    Playing,
    Pause,
    Reward,
    Dead,
    Win,
    SpecialAttack,
    ContinueFromCheckpointStartAnimations,
    TapToStartWithoutRetryCost,
}
