namespace Glimhop.Play;

/// <summary>The time played in this run, and the level's best times as they stood when it began.</summary>
public sealed class TimeAnalytic : DependencyObject
{
    /// <summary>Times are stored and compared in steps of this many milliseconds.</summary>
    public const int StepMS = 10;

    public long lastStartBestTime = LevelInfo.NoTime;
    public long lastStartSpecialBestTime = LevelInfo.NoTime;

    private readonly RunCounter<int> time;

    public TimeAnalytic() => time = new(this);

    public int TimeThisRoundMS
    {
        get => time.Value;
        set => time.Value = value;
    }

    public long RecordedTimeMS => TimeThisRoundMS / StepMS * StepMS;

    public void AddMS(int ms) => TimeThisRoundMS += ms;

    public void ResetTime(bool checkpoint) => time.Reset(checkpoint);

    public void Checkpoint() => time.Checkpoint();
}
