namespace Glimhop.Scenes;

/// <summary>The map, with every menu screen and window.</summary>
public static class MainMenuScene
{
    private const float SecondsForTheLayoutToSettle = 0.1f;

    public static IEnumerable<SceneObject> Build() =>
    [
        SceneParts.Camera(),
        SceneParts.Services(firstScreen: Screens.Map).With(
            new SceneStateSetter { state = SceneState.State.MainMenu },
            new MenuMusic(),
            new LoadingScreenManagerDelayer { delay = SecondsForTheLayoutToSettle }),
        SceneParts.Fader(),
    ];
}
