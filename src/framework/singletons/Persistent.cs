namespace Quillmere;

/// <summary>Lets its object survive scene loads, and says so by putting the name in brackets.</summary>
public sealed class Persistent : Component
{
    public bool useNameConventionWithBrackets = true;

    public static string GetPersistentSceneObjectName(SceneObject sceneObject) =>
        sceneObject.Name.StartsWith('[') ? sceneObject.Name : $"[{sceneObject.Name}]";

    protected override void OnCreated()
    {
        Stage.KeepAcrossLoads(SceneObject);
        if (useNameConventionWithBrackets)
            SceneObject.Name = GetPersistentSceneObjectName(SceneObject);
    }
}
