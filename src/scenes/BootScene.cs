namespace Glimhop.Scenes;

/// <summary>The first frame: brings up everything that outlives scenes, and asks for the main menu.</summary>
public static class BootScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        SceneParts.Camera(),
        new SceneObject("Boot",
            new PersistentSingletonFactory
            {
                // The tools come first, so that the log capture misses nothing.
                persistentSingletonTemplates = [DeveloperTools.Template, Sounds.Controller, PersistentServices.Template],
            },
            new MainMenuLoader()),
    ];
}
