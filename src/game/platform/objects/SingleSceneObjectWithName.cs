namespace Glimhop.Platform;

/// <summary>Keeps the first object of a name; a later one, as from a scene that is loaded again, destroys itself.</summary>
public sealed class SingleSceneObjectWithName : Component
{
    bool holdsName;

    protected override void OnCreated()
    {
        holdsName = !Stage.FindComponents<SingleSceneObjectWithName>()
            .Exists(other => other != this && other.holdsName && other.SceneObject.Name == SceneObject.Name);
        if (!holdsName)
            SceneObject.DestroyNow();
    }
}
