/*
 * Ends the application when QmButton passes on a click.
 */
namespace Glimhop.Platform;

/// <summary>Quits the game.</summary>
public sealed class ExitGameButton : QmButton
{
    protected override void OnClicked() => App.Quit();
}
