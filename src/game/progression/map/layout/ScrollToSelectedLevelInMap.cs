namespace Glimhop.Progression;

/// <summary>
/// Brings the selected target to the middle of the view and then opens its window, if the selection asked for that.
/// It also ends the map a little above the last path that is open.
/// </summary>
public sealed class ScrollToSelectedLevelInMap : SyncInitializationBehaviour
{
    private const float RoomAboveLastNode = 250;

    public required Curve scrollAni;
    public float speedFactor = 1;
    public float minThresholdToScrollCanvasSpace = 30;
    public required RectTransform contentTransform;
    public required LayerState levelState;
    public required LayerState storyState;

    private List<FirstAndLastLevelOfSpline> firstAndLastTargetOfEachSpline = [];
    private RectTransform scrollRectTransform = null!;
    private TargetInfo? lastTarget;
    private LevelButtonsCreator lbc = null!;
    private LoadingManager loader = null!;
    private LayerManager layerManager = null!;
    private TargetManager targetManager = null!;
    private LevelPackages levelPackages = null!;

    private float Scrolled
    {
        get => Math.Abs(contentTransform.AnchoredPosition.Y);
        set => contentTransform.AnchoredPosition = contentTransform.AnchoredPosition with { Y = -value };
    }

    private bool IsMapInFront =>
        layerManager.IsSet(Layers.Screens, Screens.Map) && layerManager.IsSet(Layers.Windows, Layers.Nothing);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out lbc), GetService(out loader), GetService(out layerManager),
            GetService(out targetManager), GetService(out levelPackages));
        scrollRectTransform = SceneObject.GetComponentInChildren<ScrollView>(includeInactive: true)!.SceneObject.RectTransform;
        targetManager.OnSelectedTargetSet += StartMapScrolling;

        // The map is placed in the very call that ends its layout, while the scene still counts as loading. A look a frame
        // later could find the scene loaded already, and the map would scroll into place in front of the player.
        yield return lbc.SyncEnd();

        firstAndLastTargetOfEachSpline =
        [
            .. levelPackages.Targets
                .GroupBy(target => target.pathName, (_, onPath) => onPath.OrderBy(target => target.assignedIdAtMap).ToList())
                .Select(onPath => new FirstAndLastLevelOfSpline(onPath[0], onPath[^1])),
        ];
        StartMapScrolling();
    }

    protected override void OnTeardownEx()
    {
        targetManager?.OnSelectedTargetSet -= StartMapScrolling;
        base.OnTeardownEx();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();

        // Activation counts as a change of everything, and must not cancel the first placing of the map.
        if (HasChanged(layerManager) && SyncState == SyncState.Sync && lastTarget is not null)
            InterruptAndResetSyncronization();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        yield return WaitForServiceSync(lbc);
        if (targetManager.SelectedTarget is not { } selected)
            yield break;

        if (getFirstAndLastLevelOfMaxUnlockedSpline() is { last: var last })
            contentTransform.Size = contentTransform.Size with { Y = HeightOf(last) + RoomAboveLastNode };

        var (from, view, height) = (Scrolled, scrollRectTransform.Size.Y, contentTransform.Size.Y);
        var to = Math.Clamp(HeightOf(selected) - view / 2, 0, Math.Max(0, height - view));
        var isThere = lastTarget == selected && Math.Abs((from - to) * height / 2) <= minThresholdToScrollCanvasSpace;
        lastTarget = selected;
        if (loader.State == LoadingManager.LoadingState.Loading)
        {
            Scrolled = to;
            yield break;
        }

        for (var elapsed = 0f; !isThere && elapsed <= scrollAni.EndTime;)
        {
            elapsed += Time.Delta * speedFactor;
            Scrolled = Maths.Lerp(from, to, Math.Clamp(scrollAni.Evaluate(elapsed / scrollAni.EndTime), 0, 1));
            yield return null;
        }

        if (targetManager.ShowTargetInfo)
            SetLayer();
    }

    private void StartMapScrolling()
    {
        if (lastTarget is not null && !IsMapInFront)
        {
            lastTarget = targetManager.SelectedTarget;
        }
        else if (targetManager.SelectedTarget is not null)
        {
            InterruptAndResetSyncronization();
            StartSyncronization();
        }
    }

    private FirstAndLastLevelOfSpline? getFirstAndLastLevelOfMaxUnlockedSpline() =>
        firstAndLastTargetOfEachSpline.FindLast(ends => ends.first.IsTargetUnlocked());

    private float HeightOf(TargetInfo target) => lbc.getCanvasPositionOfTargetNode(target).Y;

    private void SetLayer()
    {
        if (targetManager.SelectedTarget is LevelInfo)
            layerManager.Set(levelState);
        else if (targetManager.SelectedTarget is StoryInfo)
            layerManager.Set(storyState);
    }

    private sealed record FirstAndLastLevelOfSpline(TargetInfo first, TargetInfo last);
}
