namespace Quillmere;

/// <summary>What an object had to show, and whether it was active then: that decides which members count.</summary>
public sealed record CheatableSceneObjectSnapShot(CheatableSceneObject cheatableSceneObject)
{
    public bool sceneObjectWasActiveInHirarchy { get; } = cheatableSceneObject.sceneObject.ActiveInHierarchy;

    public bool ActivenessHasChanged(SceneObject sceneObject) => sceneObject.ActiveInHierarchy != sceneObjectWasActiveInHirarchy;
}
