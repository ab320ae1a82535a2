namespace Glimhop.Progression;

/// <summary>Holds the one selected map target across scenes, and moves it on after a first win.</summary>
public sealed partial class TargetManager : SingletonInitializationBehaviour<TargetManager>
{
    private const float NextTargetDelay = 0.5f;

    private RoutineEx? targetSetRoutine;
    private int targetsOpened;

    /// <summary>Raised when a scene load finds a target waiting for it.</summary>
    public event Action? SceneLoaded;

    /// <summary>Raised at every assignment, also of the target that is already selected.</summary>
    public event Action? OnSelectedTargetSet;

    /// <summary>Whether the selection should open the target's info window.</summary>
    public bool ShowTargetInfo { get; set; }

    public TargetInfo? ToSetOnSceneLoad { get; set; }

    public TargetInfo? SelectedTarget
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SetChanged();
            }

            OnSelectedTargetSet?.Invoke();
        }
    }

    /// <summary>A delayed request is dropped while another one is waiting, or if a target is opened before it is due.</summary>
    public void SetSelectedTarget(TargetInfo? info, bool showTargetInfo, float delay = 0)
    {
        ShowTargetInfo = showTargetInfo;
        if (delay == 0 && showTargetInfo)
        {
            targetsOpened++;
            targetSetRoutine = null;
        }

        if (delay == 0)
            SelectedTarget = info;
        else
            targetSetRoutine ??= StartRoutine(DelayedTargetSet(info, showTargetInfo, delay));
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

    private void OnSceneLoaded(string scene)
    {
        if (ToSetOnSceneLoad is null)
            return;

        SceneLoaded?.Invoke();
        StartRoutine(DelayedNextLevelSet());
    }

    private IEnumerable DelayedNextLevelSet()
    {
        do
            yield return null;
        while (Stage.FindComponent<LoadingManager>()?.State != LoadingManager.LoadingState.Loaded);

        if (ToSetOnSceneLoad is { } next)
            yield return DelayedTargetSet(next, showTargetInfo: false, NextTargetDelay);
        ToSetOnSceneLoad = null;
    }

    private IEnumerable DelayedTargetSet(TargetInfo? info, bool showTargetInfo, float delay)
    {
        var openedBefore = targetsOpened;
        yield return Wait.Seconds(delay);

        // Moving on now would swallow the player's click, or swap the target under its open window.
        if (targetsOpened != openedBefore)
            yield break;
        ShowTargetInfo = showTargetInfo;
        SelectedTarget = info;
        targetSetRoutine = null;
    }
}
