/*
 * Compares the level's stored best times with the copies that LevelAnalytic took at the last full
 * level reset, and repeats this on each service change. The children stay hidden while no level or
 * no run time is bound.
 */
namespace Glimhop.Platform;

/// <summary>Shows its children when the run has set a new best time. A run that used a checkpoint never has.</summary>
public sealed class NewHighscoreVisibility : Visibility
{
    public BestTimeType timeType;

    IBinding<LevelInfo> binding = null!;

    public enum BestTimeType
    {
        Normal,
        Special,
        Any,
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(!LevelCheckpointHandler.checkpointUsed
            && binding.Data is { } level && LevelAnalytic.RunTime is { } run && HasNewBestTime(level, run));
    }

    bool HasNewBestTime(LevelInfo level, TimeAnalytic run)
    {
        long best = level.GetBestTime(LevelInfo.BestTimeType.Normal);
        long specialBest = level.GetBestTime(LevelInfo.BestTimeType.SpecialTrophy);
        bool playedForSpecial = level.WasSpecialTrophyUnlockedOnLevelstart();

        // With no time at the start, this is true without looking at best. Otherwise best must
        // have dropped: 41200 against a copy of 42000 is new, an equal time is not.
        bool newNormal = run.lastStartBestTime == LevelInfo.NoTime || best < run.lastStartBestTime;
        // Needs the trophy unlocked at level start, no special time then and one now.
        bool firstSpecial = playedForSpecial
            && run.lastStartSpecialBestTime == LevelInfo.NoTime && specialBest != LevelInfo.NoTime;
        bool betterSpecial = specialBest < run.lastStartSpecialBestTime;
        return timeType switch
        {
            BestTimeType.Normal => newNormal,
            BestTimeType.Special => firstSpecial || (playedForSpecial && betterSpecial),
            _ => newNormal || firstSpecial || betterSpecial,
        };
    }
}
