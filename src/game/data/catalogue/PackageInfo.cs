namespace Glimhop.Data;

/// <summary>A named run of map targets in table order, and the rules for moving the selection along it.</summary>
public sealed class PackageInfo(string name, string[]? prePackages)
{
    public readonly string name = name;
    public readonly string[] prePackages = prePackages ?? [];
    public readonly List<TargetInfo> targets = [];

    public bool IsUnlocked() => TargetProfile.instance.IsLevelPackageUnlocked(this);

    public bool containsTarget(TargetInfo? target) => target is not null && targets.Contains(target);

    public void GetLevelInfo(string levelname, Action<TargetInfo>? onFound, Action? onNotFound)
    {
        if (targets.Find(target => target.name == levelname) is { } found)
            onFound?.Invoke(found);
        else
            onNotFound?.Invoke();
    }

    /// <summary>Selects the direct successor of the selected target, even a barrier, if the way beyond it is open.</summary>
    public void SelectNextLevel(bool triggerNextTargetButton, float delay)
    {
        var next = IndexAfterSelection();
        if (FirstPastBarriers(next) is not null)
            TargetManager.instance.SetSelectedTarget(targets[next], triggerNextTargetButton, delay);
    }

    /// <summary>Queues the next level or story for the moment the map is back.</summary>
    public void SelectNextLevelOnNextSceneLoad()
    {
        if (FirstPastBarriers(IndexAfterSelection()) is { } next)
            TargetManager.instance.ToSetOnSceneLoad = next;
    }

    public TargetInfo? GetFirstUnreadStoryOrBarrierAfterTarget(TargetInfo? curTarget)
    {
        if (curTarget is null || !containsTarget(curTarget))
            return null;

        return targets.Find(target =>
            !target.IsTargetDone() && target is StoryInfo or BarrierInfo && target.assignedIdAtMap > curTarget.assignedIdAtMap);
    }

    /// <summary>Past the end when the selection is not in this package.</summary>
    private int IndexAfterSelection() =>
        TargetManager.instance.SelectedTarget is { } selected && containsTarget(selected)
            ? targets.IndexOf(selected) + 1
            : targets.Count;

    private TargetInfo? FirstPastBarriers(int start)
    {
        for (var i = start; i < targets.Count; i++)
        {
            if (i > start && !targets[i].IsTargetUnlocked())
                return null;
            if (targets[i] is not BarrierInfo)
                return targets[i];
        }

        return null;
    }
}
