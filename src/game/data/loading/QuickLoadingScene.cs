namespace Glimhop.Data;

/// <summary>The stop between the menu and a level: once faded in, it goes on to whichever the player did not come from.</summary>
public sealed class QuickLoadingScene : InitializationBehaviour
{
    private SceneState sceneState = null!;
    private SceneFader sceneFader = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out sceneState), GetService(out sceneFader));
        yield return null;
        sceneFader.RegisterOnFadeInComplete(loadNextLevel);
    }

    private void loadNextLevel()
    {
        // A level that was left from its pause screen must not freeze the next scene.
        Time.Scale = 1;

        if (sceneState.state == SceneState.State.MainMenu)
            sceneFader.LoadScene(SceneNames.Level);
        else if (sceneState.state == SceneState.State.Level)
            sceneFader.LoadScene(SceneNames.MainMenu);
    }
}
