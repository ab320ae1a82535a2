namespace Glimhop.Engine;

/// <summary>The root of widgets that stand in the scene, drawn like a sprite. The pointer passes through them.</summary>
public sealed class WorldCanvas : Renderer, IAfterUpdate
{
    public void OnAfterUpdate() => UiTree.Arrange(SceneObject);

    protected internal override void Draw(DrawList list, Camera camera)
    {
        UseWorldCoordinates(list, camera);
        UiTree.Draw(SceneObject, list, list.Transform);
    }
}
