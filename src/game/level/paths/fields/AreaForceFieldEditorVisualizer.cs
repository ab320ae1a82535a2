namespace Glimhop.Levels;

/// <summary>Keeps a level designer's aid out of the game.</summary>
public sealed class AreaForceFieldEditorVisualizer : Component
{
    protected override void OnCreated() => SceneObject.SetActive(false);
}
