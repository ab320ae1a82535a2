/*
 * Gathers one target's completion, times, counters and collected ids, all empty or zero at first
 * except the two best times.
 */
namespace Glimhop.Data;

/// <summary>The saved progress of one map target: a level, a story or a trophy barrier.</summary>
public sealed class SerializedLevel
{
    /// <summary>
    /// Lies below any real time, so a plain "smaller is better" test would take it for a record:
    /// check for it first.
    /// </summary>
    public const long NoTime = -1;

    public string? name;
    public bool done;
    public long bestTimeInMs = NoTime;
    public long bestTimeSpecialTrophyInMs = NoTime;
    public Dictionary<int, long> checkpointBestTimes = [];
    public int numberOfDeaths;
    public int numberOfLevelStarts;
    public List<SerializedLevelBooster> unlockedLevelBoosters = [];
    public List<int> collectedEnergyBarrierRefunds = [];
    public List<int> collectedLevelTrophies = [];
    public List<int> collectedLevelRewards = [];
    public List<string> unlockedLevelHints = [];
    public List<string> foundLevelSecretRooms = [];

    /// <summary>
    /// Leaves the name null, so a lookup by name can match this record only once the field is
    /// filled.
    /// </summary>
    public SerializedLevel()
    {
    }

    public SerializedLevel(string name) => this.name = name;
}
