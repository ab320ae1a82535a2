/*
 * Keeps the level's best times, one for normal play and one for the special trophy, in the saved
 * progress. At a win SetDone calls RecordBestTimes, which takes the run's time from LevelAnalytic
 * and stores it only where TryImprove finds it better.
 */
namespace Glimhop.Data;

public sealed partial class LevelInfo
{
    public enum BestTimeType
    {
        Normal,
        SpecialTrophy,
    }

    /// <summary>The time of a level or checkpoint that has none yet.</summary>
    public const long NoTime = SerializedLevel.NoTime;

    public long GetBestTime(BestTimeType type) => type switch
    {
        BestTimeType.Normal => Progress.GetBestTime(this),
        BestTimeType.SpecialTrophy => Progress.GetSpecialBestTime(this),
        _ => NoTime,
    };

    public void SetBestTime(BestTimeType type, long time)
    {
        if (type == BestTimeType.Normal)
            Progress.SetBestTime(this, time);
        else if (type == BestTimeType.SpecialTrophy)
            Progress.SetSpecialBestTime(this, time);
    }

    public void SetCheckpointTimes(IReadOnlyDictionary<int, long> barrierTimes) =>
        Progress.SetCheckpointBestTimes(this, barrierTimes);

    public long GetCheckpointBestTime(int id) => Progress.GetCheckpointBestTime(this, id);

    public bool DoesCheckpointHaveBestTime(int id) => Progress.DoesCheckpointHaveBestTime(this, id);

    private void RecordBestTimes()
    {
        if (LevelAnalytic.RunTime is not { } run)
            return;

        // The special time needs both a start with the normal trophies collected and the special
        // goals reached in this run. Such a run competes for the normal time as well.
        if (WasSpecialTrophyUnlockedOnLevelstart() && ReachedTrophies(ATrophy.TrophyClass.Special).Any())
            TryImprove(BestTimeType.SpecialTrophy, run.RecordedTimeMS);
        // Checkpoint times are handed over only with a new normal best, not compared one by one.
        if (TryImprove(BestTimeType.Normal, run.RecordedTimeMS))
            SetCheckpointTimes(LevelAnalytic.CheckpointTimes);
    }

    private bool TryImprove(BestTimeType type, long time)
    {
        var best = GetBestTime(type);
        // A first time is accepted whatever its length; after that only a shorter one counts, so
        // 5000 against a best of 5000 changes nothing.
        if (best != NoTime && time >= best)
            return false;

        SetBestTime(type, time);
        return true;
    }
}
