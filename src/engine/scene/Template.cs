namespace Glimhop.Engine;

/// <summary>A recipe for a tree of objects. It is one stable object, so pools can key on it.</summary>
public sealed class Template(Func<SceneObject> factory)
{
    /// <summary>An inert copy to read the name, placement and components from. Never place it.</summary>
    public SceneObject Specimen => field ??= factory();

    public string Name => Specimen.Name;

    /// <summary>Whether the recipe's root is active; <see cref="Create"/> switches it off whatever the recipe says.</summary>
    public bool StartsActive => Specimen.ActiveSelf;

    /// <summary>A fresh, detached and inactive tree on which no hook has run.</summary>
    public SceneObject Create() => Create(out _);

    /// <summary>As <see cref="Create"/>, telling what <see cref="StartsActive"/> would without building the specimen.</summary>
    public SceneObject Create(out bool startsActive)
    {
        SceneObject instance = factory();
        startsActive = instance.ActiveSelf;
        return instance.Inactive();
    }

    /// <summary>A fresh tree, put into the scene just as the recipe made it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject instance = factory();
        if (parent is null)
            return Stage.Add(instance);
        instance.SetParent(parent);
        return instance;
    }

    public override string ToString() => Name;
}
