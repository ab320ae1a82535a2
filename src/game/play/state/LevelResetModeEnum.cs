namespace Glimhop.Play;

/// <summary>Where a reset puts the level back to, and how the run goes on from there.</summary>
public enum LevelResetModeEnum
{
    FromStartWithStartScreen,
    FromStartQuick,
    FromCheckpoint,
}
