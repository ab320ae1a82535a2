namespace Glimhop.Levels;

/// <summary>The fixed-name containers in which the path builders keep what they generate.</summary>
internal static class GeneratedChildren
{
    /// <summary>Destroys the child of that name, if there is one, and puts an empty one in its place.</summary>
    public static SceneObject RenewChild(this SceneObject owner, string name)
    {
        owner.Find(name)?.DestroyNow();
        var container = new SceneObject(name);
        container.SetParent(owner);
        return container;
    }
}
