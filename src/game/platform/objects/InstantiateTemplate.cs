/*
 * Makes one child from a template at a moment chosen by the method field. OnCreated and
 * OnFirstFrame instantiate once and then remove this component, leaving the child behind. AsNeeded
 * keeps the component, makes the child when it is enabled and destroys it when it is disabled.
 */
namespace Glimhop.Platform;

/// <summary>Creates an instance of a template as a child of its object.</summary>
public sealed class InstantiateTemplate : Component, IStart
{
    public Template? template;
    public Method method = Method.OnCreated;
    public string? instanceName;
    public Vector3 instancePosition;
    public Quaternion instanceRotation = Quaternion.Identity;

    bool startedAlready;

    public enum Method
    {
        OnCreated = 0,
        OnFirstFrame = 2,

        /// <summary>The instance exists only while this component is enabled.</summary>
        AsNeeded = 3,
    }

    public SceneObject? instance { get; private set; }

    public void OnStart()
    {
        Poolable.Preload(template);
        startedAlready = true;
        // For AsNeeded this is the first instance, because enabling before the start is passed
        // over until the template has been preloaded.
        if (method != Method.OnCreated)
            Instantiate();
        if (method == Method.OnFirstFrame)
            Destroy();
    }

    public void Instantiate()
    {
        if (!instance.IsAlive && template is not null)
            instance = SceneObjectHelper.InstantiateLateLoaded(
                template, Transform, instancePosition, instanceRotation, name: instanceName);
    }

    protected override void OnCreated()
    {
        if (template is null)
            Enabled = false;
        if (!Enabled || method != Method.OnCreated)
            return;
        Instantiate();
        Destroy();
    }

    protected override void OnComponentEnabled()
    {
        // With Method.OnCreated this serves a component that was disabled at its creation, when
        // OnCreated returned early.
        if (method == Method.OnCreated || (method == Method.AsNeeded && startedAlready))
            Instantiate();
    }

    protected override void OnComponentDisabled()
    {
        if (method != Method.AsNeeded)
            return;
        SceneObjectHelper.Destroy(instance);
        instance = null;
    }
}
