/*
 * Glides the map marker from one story or barrier to the next on a spring. OnServiceChanged looks
 * for a new target when the selection changes, shifts curTarget into lastTarget and restarts the
 * run through StartAni. Sync then reads both fields once, puts the marker at the old target, waits
 * for the map screen and moves it frame by frame. A null curTarget sends it to the end position
 * and sets endReached, after which no new target is looked for.
 */
namespace Glimhop.Progression;

/// <summary>Floats the map's marker ahead of the player, to the next story or barrier. It never goes back.</summary>
public sealed class StoryMarkerMover : SyncInitializationBehaviour
{
    private const int FirstLevelMapId = 2;
    private const float HeadStart = 200;
    private const float SecondsBeforeLeaving = 1.5f;
    private const float SmoothingSeconds = 1.5f;

    /// <summary>Where the marker parks when nothing is left ahead.</summary>
    public required RectTransform markerEndPosition;

    public required RectTransform markerStartPosFirstTime;

    private TargetManager targetManager = null!;
    private LevelPackages levelPackages = null!;
    private LevelButtonsCreator lbc = null!;
    private LayerManager layerManager = null!;
    private WaitForLoadingManager sceneLoaded = null!;
    private TargetInfo? lastTarget;
    private TargetInfo? curTarget;
    private bool endReached;
    private Vector2 curVel;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out targetManager), GetService(out levelPackages), GetService(out lbc),
            GetService(out layerManager), GetService(out sceneLoaded));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!HasChanged(targetManager) || endReached || targetManager.SelectedTarget is not { preTargets.Length: > 0 } selected)
            return;

        var next = levelPackages.GetFirstUnreadStoryOrBarrierAfterTarget(selected);
        // Only a higher id counts as ahead: with curTarget at 12, a next of 12 or 9 is ignored and
        // 15 is taken. While curTarget is null the comparison is false, so the first target gets
        // through.
        if (next is not null && curTarget?.assignedIdAtMap >= next.assignedIdAtMap)
            return;

        (lastTarget, curTarget) = (curTarget, next);
        StartAni();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        yield return WaitForServiceSync(sceneLoaded);

        var marker = SceneObject.RectTransform;
        endReached = curTarget is null;
        var end = curTarget is null ? markerEndPosition.AnchoredPosition : PositionOf(curTarget);
        marker.AnchoredPosition = lastTarget is null ? FirstPosition() + new Vector2(0, HeadStart) : PositionOf(lastTarget);

        while (!layerManager.IsSet(Layers.Screens, Screens.Map))
            yield return null;
        yield return Wait.RealSeconds(SecondsBeforeLeaving);

        while (true)
        {
            // The loop has no exit of its own; it runs until StartAni interrupts it for the next
            // target.
            marker.AnchoredPosition = end + SpringStep(marker.AnchoredPosition - end);
            yield return null;
        }
    }

    private void StartAni()
    {
        InterruptAndResetSyncronization();
        StartSyncronization();
    }

    private Vector2 FirstPosition() => targetManager.SelectedTarget is { assignedIdAtMap: not FirstLevelMapId } selected
        ? PositionOf(selected)
        : markerStartPosFirstTime.AnchoredPosition;

    private Vector2 PositionOf(TargetInfo target) => lbc.getCanvasPositionOfTargetNode(target).AsVector2();

    /// <summary>What is left of an offset after one frame on a critically damped spring.</summary>
    private Vector2 SpringStep(Vector2 offset)
    {
        const float Stiffness = 2 / SmoothingSeconds;
        var decay = MathF.Exp(-Stiffness * Time.Delta);
        // Uses the speed from before this frame, so it must come before curVel is updated. With an
        // offset of 300, no speed and a frame of 0.03 s, drift is 12, decay about 0.961 and the
        // new offset about 299.8.
        var drift = (curVel + Stiffness * offset) * Time.Delta;
        curVel = (curVel - Stiffness * drift) * decay;
        return (offset + drift) * decay;
    }
}
