namespace Glimhop.Scenes;

/// <summary>The short stop between the map and a level. It has no loading step, so it never counts as loaded.</summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        SceneParts.Camera(),
        SceneParts.Services().With(new QuickLoadingScene()),
        LoadingScreen.Build(),
        SceneParts.Fader(),
    ];
}
