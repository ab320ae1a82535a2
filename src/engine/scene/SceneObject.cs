namespace Glimhop.Engine;

/// <summary>
/// A named node of the scene: a transform, components and children. A new one is detached, and runs no hook until it is
/// added to the <see cref="Stage"/> or put under an object that is.
/// </summary>
public sealed class SceneObject : IScenePart
{
    readonly List<Component> components = [];
    readonly List<SceneObject> children = [];
    bool dying;
    int released;

    public SceneObject(string name, params IEnumerable<IScenePart?> parts)
    {
        Name = name;
        Transform = new Transform { SceneObject = this };
        With(parts);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The collision and camera layer, 0 to 31.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            if (Renderers is { } renderers)
            {
                foreach (var renderer in renderers)
                    renderer.NoteChanged();
            }
        }
    }

    public Transform Transform { get; private set; }

    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{Path} has no rectangle.");

    public SceneObject? Parent { get; private set; }

    /// <summary>The live list: copy it before a loop that reparents or destroys.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    // The same lists for the engine's walks over every object each frame, which calls through the interface slowed.
    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsInScene { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to here, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; later ones draw on top in the UI.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool IsDestroyed { get; private set; }

    internal bool SurvivesLoads { get; set; }

    /// <summary>Lets a routine notice a deactivation that was undone before its next turn.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>The colliders here that the physics world holds: they are told when the object moves.</summary>
    internal List<Collider>? Colliders { get; set; }

    /// <summary>The enabled renderers here: the drawing order reads them again when the object moves.</summary>
    internal List<Renderer>? Renderers { get; set; }

    List<SceneObject> Siblings => Parent?.children ?? Stage.RootList;

    /// <summary>Adds components, children or a rectangle. Nulls are skipped, so a part can be conditional.</summary>
    public SceneObject With(params IEnumerable<IScenePart?> parts)
    {
        foreach (IScenePart? part in parts)
            part?.AttachTo(this);
        return this;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>On an active object, the component's creation and enable hooks run before this returns.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.SetOwner(this);
        components.Add(component);
        if (dying)
            component.BeginDying();
        else if (IsInScene)
            component.Join();
        component.UpdateRunning();
        return component;
    }

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        UpdateActivity([this]);
    }

    /// <summary>Moves the object to the end of another's children, or with null to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (dying || parent == Parent)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsAtOrBelow(this)))
            throw new InvalidOperationException($"{Path} cannot be put under {parent.Path}.");

        (Vector3, Quaternion, Vector3)? pose = keepWorldPose ? (Transform.Position, Transform.Rotation, Transform.WorldScale) : null;
        if (Parent is not null || IsInScene)
            Siblings.Remove(this);
        Parent = parent;
        SurvivesLoads = false;
        if (Parent is not null || IsInScene)
            Siblings.Add(this);

        Transform.Invalidate();
        if (pose is var (position, rotation, scale))
            (Transform.Position, Transform.Rotation, Transform.WorldScale) = (position, rotation, scale);

        if (parent is { IsInScene: true })
            JoinScene();
        UpdateActivity([this]);
    }

    public bool IsAtOrBelow(SceneObject ancestor) => this == ancestor || Parent?.IsAtOrBelow(ancestor) == true;

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.AtFrameEnd(DestroyNow);

    /// <summary>Disables the whole subtree, and only then removes its components.</summary>
    public void DestroyNow()
    {
        if (!dying)
            DestroyTogether([this]);
    }

    public override string ToString() => Name;

    void IScenePart.AttachTo(SceneObject owner) => SetParent(owner);

    internal static void DestroyTogether(ReadOnlySpan<SceneObject> roots)
    {
        using var doomed = ScratchList<SceneObject>.Rent();
        foreach (SceneObject root in roots)
            root.BeginDying(doomed.Items);
        UpdateActivity(roots);

        foreach (SceneObject sceneObject in doomed.Items)
        {
            while (sceneObject.components.Count > sceneObject.released)
                sceneObject.components[sceneObject.released].FinishDying();
        }
        foreach (SceneObject sceneObject in doomed.Items)
        {
            sceneObject.IsDestroyed = true;
            sceneObject.components.Clear();
        }
        foreach (SceneObject root in roots)
            root.Siblings.Remove(root);

        // A hook may have put a new child under a dying object.
        foreach (SceneObject sceneObject in doomed.Items)
        {
            while (sceneObject.children.Find(static child => !child.dying) is { } latecomer)
                latecomer.DestroyNow();
        }
    }

    /// <summary>Brings the hooks in line with the active flags: first every creation hook, then every enable hook.</summary>
    internal static void UpdateActivity(ReadOnlySpan<SceneObject> roots)
    {
        using var affected = ScratchList<Component>.Rent();
        foreach (SceneObject root in roots)
            root.SpreadActivity(affected.Items);
        foreach (Component component in affected.Items)
            component.Create();
        foreach (Component component in affected.Items)
            component.UpdateRunning();
    }

    internal void JoinScene()
    {
        if (IsInScene)
            return;
        IsInScene = true;
        for (int i = 0, count = components.Count; i < count && i < components.Count; i++)
            components[i].Join();
        for (int i = 0; i < children.Count; i++)
            children[i].JoinScene();
    }

    internal void ReplaceTransform(Transform transform)
    {
        transform.SceneObject = this;
        Transform = transform;
        if (Colliders is { } colliders)
        {
            foreach (var collider in colliders)
                collider.NoteMoved();
        }
        if (Renderers is { } renderers)
        {
            foreach (var renderer in renderers)
                renderer.NoteChanged();
        }
        foreach (SceneObject child in children)
            child.Transform.Invalidate();
    }

    /// <summary>
    /// Claims a component for removal; false if it was claimed before. A dying object keeps listing its components,
    /// so that their removal hooks can still find each other.
    /// </summary>
    internal bool Release(Component component)
    {
        if (!dying)
            return components.Remove(component);
        int place = components.IndexOf(component);
        if (place < released)
            return false;
        components.RemoveAt(place);
        components.Insert(released++, component);
        return true;
    }

    void BeginDying(List<SceneObject> doomed)
    {
        if (dying)
            return;
        dying = true;
        doomed.Add(this);
        foreach (Component component in components)
            component.BeginDying();
        foreach (SceneObject child in children)
            child.BeginDying(doomed);
    }

    void SpreadActivity(List<Component> affected)
    {
        bool active = ActiveSelf && !dying && (Parent?.ActiveInHierarchy ?? IsInScene);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        if (!active)
            Deactivations++;
        affected.AddRange(components);
        foreach (SceneObject child in children)
            child.SpreadActivity(affected);
    }
}
