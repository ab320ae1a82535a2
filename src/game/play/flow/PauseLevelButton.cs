/*
 * Hands each click to the level state manager found at startup.
 */
namespace Glimhop.Play;

/// <summary>Pauses the run.</summary>
public sealed class PauseLevelButton : LevelStateButton
{
    protected override void OnClicked() => levelStateManager.Pause();
}
