namespace Quillmere;

/// <summary>A scene object with at least one component that has something to show in the console.</summary>
public sealed record CheatableSceneObject(SceneObject sceneObject, List<CheatableComponent> cheatableComponents)
{
    public static CheatableSceneObject? TryConstruct(SceneObject sceneObject)
    {
        ArgumentNullException.ThrowIfNull(sceneObject, nameof(SceneObject));
        List<CheatableComponent> found = [.. sceneObject.Components
            .Select(component => CheatableComponent.TryConstruct(component, sceneObject))
            .OfType<CheatableComponent>()];
        return found.Count > 0 ? new CheatableSceneObject(sceneObject, found) : null;
    }
}
