namespace Glimhop.Data;

/// <summary>A scene's loading gate: starts its loading steps together and reports Loaded when all have ended.</summary>
public sealed class LoadingManager : InitializationBehaviour
{
    public enum LoadingState
    {
        Unloaded,
        Loading,
        Loaded,

        /// <summary>Waiting for a first step. A scene that has none stays here.</summary>
        Ready,
    }

    /// <summary>In real seconds.</summary>
    public float delayAfterSceneChange = 0.5f;

    private readonly List<SyncInitializationBehaviour> toStartWhenReady = [];
    private readonly Queue<SyncInitializationBehaviour> toLoad = [];

    // Hides the start-up's State: loading steps ask for the gate's state; the start-up's is read through IYield.
    public new LoadingState State
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            SetChanged();
        }
    }

    public void StartSyncBehaviourWithLoadingScreen(SyncInitializationBehaviour toWaitFor)
    {
        if (State == LoadingState.Unloaded)
        {
            toStartWhenReady.Add(toWaitFor);
            return;
        }

        toLoad.Enqueue(toWaitFor);
        toWaitFor.StartSyncronization();
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(string scene) => StartRoutine(LoadChecker());

    private IEnumerable LoadChecker()
    {
        if (delayAfterSceneChange != 0)
        {
            // At the resting map's frame rate the wait would end in the next frame after it, up to a frame late.
            Time.WakeAfter(delayAfterSceneChange);
            yield return Wait.RealSeconds(delayAfterSceneChange);
        }

        State = LoadingState.Ready;
        toStartWhenReady.ForEach(StartSyncBehaviourWithLoadingScreen);
        toStartWhenReady.Clear();

        while (true)
        {
            if (toLoad.Count == 0)
                yield return Wait.Until(() => toLoad.Count > 0);

            State = LoadingState.Loading;
            // Heard in the call that ends the step, or removes it, so that the scene counts as loaded in that frame.
            for (; toLoad.TryPeek(out var step); toLoad.Dequeue())
                yield return step.SyncEnd();
            SceneSettling.Settle();
            State = LoadingState.Loaded;
        }
    }
}
