namespace Glimhop.Platform;

/// <summary>Searching and moving in the tree of transforms.</summary>
public static class TransformHelper
{
    /// <summary>The first child that matches; with <paramref name="recurse"/> the first descendant, depth first.</summary>
    public static Transform? FindChild(Transform parent, Predicate<Transform> predicate, bool recurse = false)
    {
        foreach (SceneObject child in parent.SceneObject.Children)
        {
            if (predicate(child.Transform))
                return child.Transform;
            if (recurse && FindChild(child.Transform, predicate, recurse) is { } found)
                return found;
        }
        return null;
    }

    public static Transform? FindChild(Transform parent, string name, bool recurse = false) =>
        FindChild(parent, child => child.SceneObject.Name == name, recurse);

    /// <summary>Keeps the world position, but the local scale.</summary>
    public static void SetParentKeepScale(Transform transform, Transform? parent)
    {
        Vector3 scale = transform.LocalScale;
        transform.SceneObject.SetParent(parent?.SceneObject, keepWorldPose: true);
        transform.LocalScale = scale;
    }

    public static string GetHierachyString(Transform transform) => transform.Parent is { } parent
        ? $"{GetHierachyString(parent)} > {transform.SceneObject.Name}"
        : transform.SceneObject.Name;
}
