namespace Glimhop.Data;

/// <summary>The game's four scenes, in build order.</summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string MainMenu = "MainMenu";
    public const string Loading = "QuickLoadingScene";
    public const string Level = "Level";
}
