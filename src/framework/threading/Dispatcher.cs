namespace Quillmere;

/// <summary>Runs the work that other threads hand to the main thread. Nothing runs unless the scene has one.</summary>
public sealed class Dispatcher : DispatcherBase
{
    static Dispatcher() => ClassState.OnReset(() => (FrameQueue, AfterFrameQueue, PhysicsStepQueue) = (new(), new(), new()));

    public static InvokingDispatcher FrameQueue { get; private set; } = new();

    public static InvokingDispatcher AfterFrameQueue { get; private set; } = new();

    public static InvokingDispatcher PhysicsStepQueue { get; private set; } = new();

    protected override void OnFramePhase() => Run(FrameQueue);

    protected override void OnAfterFramePhase() => Run(AfterFrameQueue);

    protected override void OnPhysicsStepPhase() => Run(PhysicsStepQueue);

    static void Run(IInvokingDispatcher queue) => queue.Invoke();
}
