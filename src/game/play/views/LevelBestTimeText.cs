/*
 * Formats the stored best time of the bound level, or dashes without one. For the colour, IsNew
 * compares it with the best time that the run noted at its start, since the stored one may already
 * include this run.
 */
namespace Glimhop.Play;

/// <summary>The level's best time, if wished in another colour when this run has set it.</summary>
public sealed class LevelBestTimeText : UIText<IBinding<LevelInfo>>
{
    const string NoTime = "---";

    public LevelInfo.BestTimeType bestTimeType = LevelInfo.BestTimeType.Normal;
    public bool useReachedColorWhenNewHighscore;
    public Color newHighscoreNotReachedColor = Color.White;
    public Color newHighscoreReachedColor = new(0, 1, 0);

    readonly StringFormatter stringFormatter = new(64);

    protected override string? GetText(IBinding<LevelInfo> service)
    {
        if (service.Data is not { } level)
            return null;

        long best = level.GetBestTime(bestTimeType);
        if (useReachedColorWhenNewHighscore)
            uiText.Color = IsNew(best) ? newHighscoreReachedColor : newHighscoreNotReachedColor;
        return best == LevelInfo.NoTime ? NoTime : stringFormatter.GetRunTimeString(best);
    }

    bool IsNew(long best)
    {
        bool special = bestTimeType == LevelInfo.BestTimeType.SpecialTrophy;
        if (LevelAnalytic.RunTime is not { } run || (special && best == LevelInfo.NoTime))
            return false;

        long before = special ? run.lastStartSpecialBestTime : run.lastStartBestTime;
        // With 42000 before, a best of 41500 is new and an equal 42000 is not.
        return before == LevelInfo.NoTime || best < before;
    }
}
