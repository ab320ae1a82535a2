/*
 * Sorts running components into one list per hook, so that a hook is run without searching the
 * scene. Follow hears that a component starts or stops running and passes this to each list, and
 * FrameLoop and App run the lists. Components with a start hook also wait in a queue until
 * StartNewcomers, which FrameLoop calls ahead of the physics, update and after-update hooks.
 */
namespace Glimhop.Engine;

/// <summary>Keeps track of which running component takes which hook.</summary>
static class FrameHooks
{
    static readonly Queue<Component> starting = new();

    /// <summary>
    /// The lists are replaced, not emptied, so a reference to one must not be kept across a reset.
    /// </summary>
    static FrameHooks() => ClassState.OnReset(() =>
    {
        starting.Clear();
        (PhysicsStep, Update, AfterUpdate, Animators) = (new(), new(), new(), new());
        (AppPause, WhilePaused, AppFocus, AppQuit, Gui, Bodies3D) = (new(), new(), new(), new(), new(), new());
    });

    public static HookList<IPhysicsStep> PhysicsStep { get; private set; } = new();

    public static HookList<IUpdate> Update { get; private set; } = new();

    public static HookList<IAfterUpdate> AfterUpdate { get; private set; } = new();

    public static HookList<Animator> Animators { get; private set; } = new();

    public static HookList<IAppPause> AppPause { get; private set; } = new();

    public static HookList<IWhilePaused> WhilePaused { get; private set; } = new();

    public static HookList<IAppFocus> AppFocus { get; private set; } = new();

    public static HookList<IAppQuit> AppQuit { get; private set; } = new();

    public static HookList<IGui> Gui { get; private set; } = new();

    public static HookList<Body3D> Bodies3D { get; private set; } = new();

    public static void Follow(Component component, bool runs)
    {
        if (runs && component is IStart)
            starting.Enqueue(component);
        PhysicsStep.Follow(component, runs);
        Update.Follow(component, runs);
        AfterUpdate.Follow(component, runs);
        Animators.Follow(component, runs);
        AppPause.Follow(component, runs);
        WhilePaused.Follow(component, runs);
        AppFocus.Follow(component, runs);
        AppQuit.Follow(component, runs);
        Gui.Follow(component, runs);
        Bodies3D.Follow(component, runs);
    }

    public static void StartNewcomers()
    {
        // Taken one at a time, so a component that a Start sets running is started in this same
        // call.
        while (starting.TryDequeue(out Component? component))
            component.Start();
    }
}
