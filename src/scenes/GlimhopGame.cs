/*
 * Describes the game to a host: its name and version, the Build method of each scene under that
 * scene's name, and the setup to run.
 */
namespace Glimhop.Scenes;

/// <summary>The whole game, as a host starts it.</summary>
public static class GlimhopGame
{
    public static GameDefinition Definition { get; } = new("Glimhop", typeof(GlimhopGame).Assembly.GetName().Version!.ToString(3),
    [
        new(SceneNames.Boot, BootScene.Build),
        new(SceneNames.MainMenu, MainMenuScene.Build),
        new(SceneNames.Loading, LoadingScene.Build),
        new(SceneNames.Level, LevelScene.Build),
    ])
    {
        Configure = Configure,
    };

    private static void Configure()
    {
        PhysicsLayers.Define();
        AssetPack.DefineTemplates(LevelDataSerialization.TemplatePack, LevelTemplates.Find);
    }
}
