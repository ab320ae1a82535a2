namespace Glimhop.Data;

/// <summary>One stop on the map: a level, a story or a trophy barrier. Its progress lives in the target profile.</summary>
public abstract class TargetInfo : DependencyObject
{
    public enum TargetType
    {
        LEVEL,
        STORY,
        BARRIER,
    }

    public readonly PackageInfo packageInfo;
    public readonly string name;
    public readonly TargetInfo[] preTargets;
    public readonly string pathName;
    public readonly float pathPositionBias;

    /// <summary>The running number that the map gives the target; -1 until it is laid out.</summary>
    public int assignedIdAtMap = -1;

    /// <summary>The label of the target's node, set by the map.</summary>
    public string targetInfo = "";

    static TargetInfo() => ClassState.OnReset(() => (OnBarrierDone, OnStoryDone) = (null, null));

    protected TargetInfo(PackageInfo packageInfo, TargetConfigEntry row, TargetInfo[] preTargets)
    {
        this.packageInfo = packageInfo;
        this.preTargets = preTargets;
        name = row.name;
        pathName = row.pathName;
        pathPositionBias = row.distanceBias;

        foreach (var preTarget in preTargets)
            preTarget.Changed += OnPreviousNodeChanged;
    }

    public static event Action<BarrierInfo>? OnBarrierDone;

    public static event Action<StoryInfo>? OnStoryDone;

    protected static TargetProfile Progress => TargetProfile.instance;

    public abstract TargetType GetTargetType();

    public abstract int GetCollectedTrophiesCount(ATrophy.TrophyClass trophyClass);

    public virtual void SetDone() => Progress.SetTargetDone(this);

    public bool IsTargetUnlocked() => Progress.IsTargetUnlocked(this);

    public bool IsTargetDone() => Progress.IsLevelDone(this);

    protected static void CallBarrierDone(BarrierInfo info) => OnBarrierDone?.Invoke(info);

    protected static void CallStoryDone(StoryInfo info) => OnStoryDone?.Invoke(info);

    private void OnPreviousNodeChanged(IDependencyObject dependencyObject) => SetChanged();
}
