namespace Glimhop.Play;

/// <summary>Leaves the level for the map.</summary>
public sealed class LeaveLevelButton : QmButton
{
    protected override void OnClicked() => SceneFader.instance.LoadScene(SceneNames.Loading, async: true);
}
