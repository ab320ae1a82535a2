/*
 * Routes the making and removal of template instances through one ObjectPool per template.
 * Instantiate asks the template's pool first and falls back on a plain copy when there is no pool
 * or it has nothing to give. Destroy reads the object's PoolableObject to choose between release
 * and real destruction. Pooled and unpooled objects are both built by Place, and the static pools
 * and serial counter are cleared together on a reset.
 */
namespace Glimhop.Platform;

/// <summary>Makes and destroys the sound objects, reusing those whose template has a <see cref="PoolableObject"/>.</summary>
public static class ObjectPoolController
{
    static readonly Dictionary<Template, ObjectPool> Pools = [];
    static int globalSerialNumber;

    static ObjectPoolController() => ClassState.OnReset(() =>
    {
        Pools.Clear();
        globalSerialNumber = 0;
    });

    public static bool isDuringPreload { get; private set; }

    public static SceneObject Instantiate(Template template) =>
        Instantiate(template, template.Specimen.Transform.LocalPosition, template.Specimen.Transform.LocalRotation);

    public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation) =>
        PoolOf(template)?.Take(position, rotation) ?? InstantiateWithoutPool(template, position, rotation);

    public static SceneObject InstantiateWithoutPool(Template template) =>
        InstantiateWithoutPool(template, Vector3.Zero, Quaternion.Identity);

    public static SceneObject InstantiateWithoutPool(Template template, Vector3 position, Quaternion rotation)
    {
        SceneObject instance = Place(template, position, rotation);
        // Without this component the copy counts as an ordinary object, so Destroy later removes
        // it without the warning about a missing pool.
        instance.GetComponent<PoolableObject>()?.DestroyNow();
        return instance;
    }

    /// <summary>Pooled objects, among its descendants too, go back to their pools; the rest is destroyed.</summary>
    public static void Destroy(SceneObject sceneObject)
    {
        switch (sceneObject.GetComponent<PoolableObject>())
        {
            case { Pool: not null } pooled:
                pooled.Release();
                return;
            case not null:
                Log.Warning($"Poolable object {sceneObject.Name} not created with ObjectPoolController");
                break;
            default:
                // The children are copied to an array first, because releasing or destroying one
                // changes the list. Pooled children move to their own shelves and so outlive this
                // object.
                Array.ForEach([.. sceneObject.Children], Destroy);
                break;
        }

        sceneObject.Destroy();
    }

    public static void Preload(Template template)
    {
        if (PoolOf(template) is not { } pool)
        {
            Log.Warning($"Can not preload because template '{template.Name}' is not poolable");
            return;
        }

        // Lets hooks that run while the instances are made tell a preload from real use.
        isDuringPreload = true;
        pool.Preload();
        isDuringPreload = false;
    }

    internal static int NextSerialNumber() => ++globalSerialNumber;

    internal static SceneObject Place(Template template, Vector3 position, Quaternion rotation)
    {
        SceneObject instance = template.Create();
        // The transform is set before the object joins the stage and is switched on, so it does
        // not start at the wrong place.
        instance.Transform.LocalPosition = position;
        instance.Transform.LocalRotation = rotation;
        Stage.Add(instance);
        if (instance.GetComponent<PoolableObject>() is { doNotDestroyOnLoad: true })
            Stage.KeepAcrossLoads(instance);

        instance.SetActive(true);
        return instance;
    }

    static ObjectPool? PoolOf(Template template)
    {
        // The pool is made on the first request. A template without the component gets no entry
        // and is looked at again on the next call.
        if (!Pools.TryGetValue(template, out ObjectPool? pool) && template.Specimen.GetComponent<PoolableObject>() is { } settings)
            Pools[template] = pool = new ObjectPool(template, settings);

        return pool;
    }
}
