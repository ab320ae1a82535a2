namespace Quillmere;

/// <summary>Questions about a component's start-up.</summary>
public static class IInitializingBehaviourExtensions
{
    public static bool IsInitialized(this IInitializingBehaviour? behaviour) => behaviour?.State == YieldState.Done;

    /// <summary>Calls back once the start-up has ended, well or badly; at once if it has.</summary>
    public static void WhenInitialized(this IInitializingBehaviour behaviour, Action<IYield> callback) =>
        behaviour.WhenFinished<IYield>(callback);
}
