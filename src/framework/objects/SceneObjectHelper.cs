namespace Quillmere;

/// <summary>
/// The one way to create objects from templates and to destroy them again. It goes through the pools, and no component of
/// a new object starts before that has its parent, placement and name.
/// </summary>
public static partial class SceneObjectHelper
{
    const string InstancePrefix = "°";
    const string CopySuffix = "(Clone)";
    const string EmptyObjectName = "Empty";

    /// <summary>What is not given is taken from the template. Without a name, the instance gets its marked name.</summary>
    public static SceneObject Instantiate(
        Template template, Transform? parent = null, Vector3? localPosition = null, Quaternion? localRotation = null,
        Vector3? localScale = null, string? name = null, ActivationType activation = ActivationType.AlwaysActivate)
    {
        SceneObject instance;
        using (Profiling.Section("SceneObjectHelper.Instantiate()"))
        using (Initializer.Lock())
        {
            instance = Poolable.TakeInactive(template, parent?.SceneObject);
            Transform original = template.Specimen.Transform;
            Place(instance, localPosition ?? original.LocalPosition, localRotation ?? original.LocalRotation,
                localScale ?? original.LocalScale, name);
        }

        if (activation == ActivationType.AlwaysActivate
            || (activation == ActivationType.OnlyIfTemplateIsActive && template.StartsActive))
            Initializer.ActivateOnUnlock(instance);
        return instance;
    }

    /// <summary>Like <see cref="Instantiate"/>, but without a name the instance keeps the template's own.</summary>
    public static SceneObject InstantiateLateLoaded(
        Template template, Transform? parent = null, Vector3? localPosition = null, Quaternion? localRotation = null,
        Vector3? localScale = null, string? name = null, ActivationType activation = ActivationType.AlwaysActivate) =>
        Instantiate(template, parent, localPosition, localRotation, localScale,
            string.IsNullOrEmpty(name) ? template?.Name : name, activation);

    public static SceneObject CreateEmpty(
        string? name, Transform? parent = null, Vector3? localPosition = null, Quaternion? localRotation = null,
        Vector3? localScale = null)
    {
        var instance = new SceneObject(EmptyObjectName);
        Place(instance, localPosition ?? Vector3.Zero, localRotation ?? Quaternion.Identity, localScale ?? Vector3.One, name);
        return instance.PutUnder(parent?.SceneObject);
    }

    /// <summary>Deactivates the object now, and parks or destroys it at the end of the change pass.</summary>
    public static void Destroy(SceneObject? instance) => Poolable.Destroy(instance);

    public static void DestroyImmediate(SceneObject? instance) => Poolable.DestroyImmediate(instance);

    public static void FixInstanceName(SceneObject instance)
    {
        string name = StringHelper.WithoutSuffix(instance.Name, CopySuffix);
        instance.Name = name.StartsWith(InstancePrefix, StringComparison.Ordinal) ? name : GetInstanceName(name);
    }

    public static string GetInstanceName(string name) => InstancePrefix + name;

    public static string GetInstanceName(Template template) => GetInstanceName(template.Name);

    /// <summary>Gives one of the framework's own components an object that outlives every scene.</summary>
    internal static T CreateHiddenHost<T>(T host) where T : Component
    {
        Stage.KeepAcrossLoads(new SceneObject(GetInstanceName(typeof(T).Name), host));
        return host;
    }

    /// <summary>Moves the object under a parent, or without one to the top of the scene.</summary>
    internal static SceneObject PutUnder(this SceneObject sceneObject, SceneObject? parent)
    {
        if (parent is null)
            return Stage.Add(sceneObject);
        sceneObject.SetParent(parent);
        return sceneObject;
    }

    /// <summary>The number of steps up to an ancestor; null stands for the scene itself.</summary>
    internal static int StepsUpTo(this SceneObject? sceneObject, SceneObject? ancestor) =>
        sceneObject is null || sceneObject == ancestor ? 0 : 1 + sceneObject.Parent.StepsUpTo(ancestor);

    static void Place(SceneObject instance, Vector3 position, Quaternion rotation, Vector3 scale, string? name)
    {
        instance.At(position.X, position.Y, position.Z);
        instance.Transform.LocalRotation = rotation;
        instance.Transform.LocalScale = scale;
        if (string.IsNullOrEmpty(name))
            FixInstanceName(instance);
        else
            instance.Name = name;
    }
}
