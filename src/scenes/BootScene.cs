namespace Glimhop.Scenes;

/// <summary>The first frame: brings up everything that outlives scenes, and asks for the main menu.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        SceneParts.Camera(),
        new SceneObject("Boot",
            new PersistentSingletonFactory { persistentSingletonTemplates = [Sounds.Controller, PersistentServices.Template] },
            new MainMenuLoader()),
    ];
}
