namespace Glimhop.Services;

/// <summary>Asks for a store rating on the way back to the map from one of a few levels, when it was newly finished.</summary>
public sealed class Rating : InitializationBehaviour
{
    /// <summary>The names of those levels.</summary>
    public List<string> occurrances = [];
    public LevelInfo? lastNewlyFinishedLevel;

    private StatisticsProfile statisticsProfile = null!;
    private SceneState? sceneState;
    private RoutineEx? waitRoutine;

    // This service outlives the scenes, and so their loading managers.
    private LoadingManager? Loading => field = field.IfAlive ?? Stage.FindComponent<LoadingManager>();

    private bool ShouldAsk => lastNewlyFinishedLevel?.name is { } level
        && occurrances.Contains(level)
        && !statisticsProfile.ratingButtonClicked
        && AppStoreLink.DoesInstanceExist is { platform: not AppStoreLink.Platform.Disabled };

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out statisticsProfile), GetService(out sceneState));
        sceneState?.StateChanged += OnSceneStateChanged;
    }

    protected override void OnTeardownEx()
    {
        sceneState?.StateChanged -= OnSceneStateChanged;
        base.OnTeardownEx();
    }

    private void OnSceneStateChanged(SceneState.State state)
    {
        if (state == SceneState.State.Level)
            lastNewlyFinishedLevel = null;
        else if (state == SceneState.State.MainMenu && waitRoutine is null && ShouldAsk)
            StartRoutine(AskOnceLoaded(), ref waitRoutine);
    }

    private IEnumerable AskOnceLoaded()
    {
        while (Loading?.State != LoadingManager.LoadingState.Loaded)
            yield return null;
        Stage.FindComponent<LayerManager>()?.Set(Layers.Windows, Windows.RatingWindow, oldLayerToStack: true);
        waitRoutine = null;
    }
}
