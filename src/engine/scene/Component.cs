using System.Collections;

namespace Glimhop.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.SceneObject"/>. For per-frame work see <see cref="IUpdate"/>.</summary>
public abstract class Component : IScenePart
{
    SceneObject? owner;
    bool created;
    bool started;
    bool dying;

    protected Component()
    {
        Arranges = this is IArranged;
        UiRole = this switch
        {
            UiGroup => UiRole.Group,
            UiGraphic => UiRole.Graphic,
            UiMask => UiRole.Mask,
            _ => UiRole.None,
        };
    }

    public SceneObject SceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch. Turning it runs the enable or disable hook at once if the object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            UpdateRunning();
        }
    } = true;

    /// <summary>True from the enable hook to the disable hook: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsRemoved { get; private set; }

    // Asked of every component of the UI each frame, so asked of its type once.
    internal bool Arranges { get; }

    internal UiRole UiRole { get; }

    // The engine's own components hold on to their resources while they are parked.
    bool TakesReplays => GetType().Assembly != typeof(Component).Assembly;

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T RequireComponent<T>() where T : class => SceneObject.RequireComponent<T>();

    /// <summary>
    /// Runs a routine up to its first wait. It yields an <see cref="EngineWait"/>, or null for the next frame,
    /// and ends early when this component is destroyed or its object deactivated.
    /// </summary>
    public EngineRoutine StartEngineRoutine(IEnumerator steps) => EngineRoutine.Start(this, steps);

    /// <summary>Removes the component at the end of the frame.</summary>
    public void Destroy() => Stage.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        BeginDying();
        UpdateRunning();
        FinishDying();
    }

    /// <summary>Runs the creation hook again, for a pool that hands a used object out as a new one.</summary>
    public void ReplayCreation()
    {
        if (created && TakesReplays)
            Call(static component => component.OnCreated());
    }

    /// <summary>Runs the removal hook of a component that lives on, for a pool that takes its object back.</summary>
    public void ReplayRemoval()
    {
        if (!IsRemoved && TakesReplays)
            Call(static component => component.OnRemoved());
    }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    void IScenePart.AttachTo(SceneObject owner) => owner.AddComponent(this);

    /// <summary>Runs once, when the object becomes part of the scene, active or not.</summary>
    protected virtual void OnJoinedScene() { }

    /// <summary>Runs once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnComponentEnabled() { }

    protected virtual void OnComponentDisabled() { }

    /// <summary>Runs once, after the disable hook. It also runs on a component whose object was never active.</summary>
    protected virtual void OnRemoved() { }

    internal void SetOwner(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} cannot be put on a second object.");
        owner = sceneObject;
    }

    internal void Join() => Call(static component => component.OnJoinedScene());

    internal void Create()
    {
        if (created || dying || owner is not { ActiveInHierarchy: true })
            return;
        created = true;
        Call(static component => component.OnCreated());
    }

    internal void UpdateRunning()
    {
        Create();
        bool runs = Enabled && !dying && owner is { ActiveInHierarchy: true };
        if (runs == IsRunning)
            return;

        // The flag turns before the hook, so that the hook may switch the component again.
        IsRunning = runs;
        FrameHooks.Follow(this, runs);
        if (runs)
            Call(static component => component.OnComponentEnabled());
        else
            Call(static component => component.OnComponentDisabled());
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Call(static component => ((IStart)component).OnStart());
    }

    internal void BeginDying() => dying = true;

    internal void FinishDying()
    {
        if (owner?.Release(this) != true)
            return;
        Call(static component => component.OnRemoved());
        IsRemoved = true;
    }

    void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
