namespace Quillmere;

/// <summary>A component that takes part in all three phases of a frame.</summary>
public abstract class DispatcherBase : Component, IUpdate, IAfterUpdate, IPhysicsStep
{
    void IUpdate.OnUpdate() => OnFramePhase();

    void IAfterUpdate.OnAfterUpdate() => OnAfterFramePhase();

    void IPhysicsStep.OnPhysicsStep() => OnPhysicsStepPhase();

    protected abstract void OnFramePhase();

    protected abstract void OnAfterFramePhase();

    protected abstract void OnPhysicsStepPhase();
}
