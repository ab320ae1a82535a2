namespace Glimhop.Data;

/// <summary>Leaves the boot scene for the main menu.</summary>
public sealed class MainMenuLoader : Component
{
    protected override void OnCreated() => Stage.Load(SceneNames.MainMenu);
}
