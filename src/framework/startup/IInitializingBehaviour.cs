namespace Quillmere;

/// <summary>A component as the <see cref="Initializer"/> drives it. Waiting for it means waiting for its start-up.</summary>
public interface IInitializingBehaviour : IYield
{
    bool IsEnabled { get; set; }

    /// <summary>True from the component's activation to its deactivation.</summary>
    bool IsEnabledInHierarchy { get; }

    RoutineEx? StartupRoutine { get; set; }

    void SetState(YieldState state, bool sendYield);

    void SendStateYield();

    IEnumerable StartupEx();

    void OnActivateEx();

    void OnDeactivateEx();
}
