/*
 * Holds static bindings to the run's five analytics, through which the static report methods pass
 * on glims, jumps, shots and travel. StartupEx fetches the bindings and teardown clears them.
 * OnUpdate adds the playing time, and the level callbacks save, restore or zero the counts
 * together. A full reset also notes the best times, which NewHighscoreVisibility compares with the
 * stored ones.
 */
namespace Glimhop.Play;

/// <summary>
/// Keeps the counts of a run in step with the level's state, and lets anything in the level report to them without a
/// reference. Outside a level there is no run, and reports are dropped.
/// </summary>
public sealed class LevelAnalytic : LevelStateListeningInitializationBehaviour, IUpdate
{
    public const int NoCheckpoint = -1;

    public static IBinding<GlimAnalytic>? glimAnalyticBinding;
    public static IBinding<TimeAnalytic>? timeAnalyticBinding;
    public static IBinding<JumpAnalytic>? jumpAnalyticBinding;
    public static IBinding<BarrelAnalytic>? barrelAnalyticBinding;
    public static IBinding<TravelAnalytic>? travelAnalyticBinding;

    private static readonly Dictionary<int, long> checkpointTimes = [];

    private IBinding<LevelInfo> levelInfoBinding = null!;

    static LevelAnalytic() => ClassState.OnReset(() =>
    {
        ForgetBindings();
        checkpointTimes.Clear();
    });

    public static GlimAnalytic? RunGlims => glimAnalyticBinding?.Data;

    public static TimeAnalytic? RunTime => timeAnalyticBinding?.Data;

    public static JumpAnalytic? RunJumps => jumpAnalyticBinding?.Data;

    public static BarrelAnalytic? RunBarrels => barrelAnalyticBinding?.Data;

    public static TravelAnalytic? RunTravel => travelAnalyticBinding?.Data;

    /// <summary>The run time at which each checkpoint was first passed, by its id.</summary>
    public static IReadOnlyDictionary<int, long> CheckpointTimes => checkpointTimes;

    /// <summary>The frame's time as the run counts it: whole milliseconds, the rest dropped.</summary>
    public static int FrameMS => (int)(Time.Delta * 1000);

    public static void CollectGlim(Glim glim) => RunGlims?.CollectGlim(glim);

    public static void Jump() => RunJumps?.Jump();

    public static void BarrelShoot() => RunBarrels?.Shoot();

    public static void DeltaTravelled(float distance) => RunTravel?.AddTravelDistance(distance);

    public static void DeltaAirTimeMS(long ms) => RunTravel?.AddAirTime(ms);

    public static void PassCheckpoint(int id)
    {
        // The counts are saved together, so that a reset from the checkpoint restores a matching
        // set.
        RunGlims?.Checkpoint();
        RunTime?.Checkpoint();
        RunJumps?.Checkpoint();
        RunBarrels?.Checkpoint();
        RunTravel?.Checkpoint();

        // TryAdd keeps the first time when a checkpoint is passed again. Times are cut to steps of
        // 10 ms, so 12347 is kept as 12340.
        if (id != NoCheckpoint && RunTime is { } time)
            checkpointTimes.TryAdd(id, time.RecordedTimeMS);
    }

    public void OnUpdate()
    {
        // Time in other states is not counted. A frame of 0.0167 s adds 16 ms.
        if (levelStateManager.State == LevelState.Playing)
            RunTime?.AddMS(FrameMS);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out levelInfoBinding),
            GetService(out glimAnalyticBinding),
            GetService(out timeAnalyticBinding),
            GetService(out jumpAnalyticBinding),
            GetService(out barrelAnalyticBinding),
            GetService(out travelAnalyticBinding));

        // WaitAll does not wait for bindings.
        while (!AreAllDependenciesBound())
            yield return null;
        // Relies on the loop above: before the bindings have data, both of these could be null.
        RunGlims!.GlimsInLevel = levelInfoBinding.Data!.glims;
    }

    protected override void OnTeardownEx()
    {
        // Static fields outlive this object, so without this, later reports could still reach the
        // counts of the level that is gone.
        ForgetBindings();
        base.OnTeardownEx();
    }

    protected override void OnLevelReset()
    {
        ResetCounts(checkpoint: false);
        // Only a full reset empties the table. A return to a checkpoint keeps the times already
        // noted.
        checkpointTimes.Clear();
        if (RunTime is { } time && levelInfoBinding.Data is { } level)
        {
            // Both copies must be taken before the run stores a better time, or that time would be
            // compared with itself.
            time.lastStartBestTime = level.GetBestTime(LevelInfo.BestTimeType.Normal);
            time.lastStartSpecialBestTime = level.GetBestTime(LevelInfo.BestTimeType.SpecialTrophy);
            // The two copies are plain fields, so nothing else announces them.
            time.SetChanged();
        }
    }

    protected override void OnLevelResetFromCheckpoint() => ResetCounts(checkpoint: true);

    protected override void OnCharacterReachesFinish()
    {
        Log.Message($"Level finished! Adding {RunGlims?.GetGlimCount()} Glims to profile!");
        // Saves the final counts as the checkpoint's, without adding a checkpoint time.
        PassCheckpoint(NoCheckpoint);
    }

    private static void ResetCounts(bool checkpoint)
    {
        RunGlims?.ResetGlims(checkpoint);
        RunJumps?.ResetJumps(checkpoint);
        RunTime?.ResetTime(checkpoint);
        RunBarrels?.ResetShoots(checkpoint);
        RunTravel?.ResetTravelData(checkpoint);
    }

    private static void ForgetBindings()
    {
        glimAnalyticBinding = null;
        timeAnalyticBinding = null;
        jumpAnalyticBinding = null;
        barrelAnalyticBinding = null;
        travelAnalyticBinding = null;
    }
}
