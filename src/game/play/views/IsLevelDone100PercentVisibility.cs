namespace Glimhop.Play;

/// <summary>Shows its children when the bound level has no trophy and no treasure left to give.</summary>
public sealed class IsLevelDone100PercentVisibility : Visibility
{
    const int TrophiesPerLevel = ATrophy.NormalTrophiesPerLevel + 1;

    IBinding<LevelInfo> levelBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(levelBinding.Data is { } level && TrophiesWon(level) == TrophiesPerLevel
            && level.GetUngatheredRewardCount() == 0);
    }

    static int TrophiesWon(LevelInfo level) =>
        level.GetCollectedTrophiesCount(ATrophy.TrophyClass.Normal)
        + level.GetCollectedTrophiesCount(ATrophy.TrophyClass.Special);
}
