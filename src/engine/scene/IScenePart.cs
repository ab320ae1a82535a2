namespace Glimhop.Engine;

/// <summary>Something a <see cref="SceneObject"/> is put together from: a component, a child or a rectangle.</summary>
public interface IScenePart
{
    void AttachTo(SceneObject owner);
}
