/*
 * Chooses between two text ids by how the special trophy of the selected level stands. StartupEx
 * waits for both services before it reads the selected target, once; GetKey judges the trophy anew
 * at each call. A target that is not a LevelInfo gets the "LC_Fantastic" text.
 */
namespace Glimhop.Data;

/// <summary>The win screen's remark: a run that played for the special trophy and missed it is told to try again.</summary>
public sealed class WinScreenAnnotationText : LocalizedText
{
    private TargetProfile targetProfile = null!;
    private TargetManager targetManager = null!;
    private LevelInfo? levelInfo;

    protected override string GetKey() =>
        levelInfo is not null && MissedSpecialTrophy(levelInfo) ? "LC_TryAgain" : "LC_Fantastic";

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out targetProfile), GetService(out targetManager));
        levelInfo = targetManager.SelectedTarget as LevelInfo;
    }

    private bool MissedSpecialTrophy(LevelInfo level)
    {
        var specialTrophy = level.GetTrophyBinding(ATrophy.SpecialTrophyId);
        // All four conditions must hold. A missing trophy binding gives null, which passes both
        // "!= true" tests as not gathered and not reached.
        return level.WasSpecialTrophyUnlockedOnLevelstart()
            && targetProfile.IsSpecialTrophyUnlocked(level)
            && specialTrophy?.alreadyGatheredOnLevelstart != true
            && specialTrophy?.GetTrophyGoalReached(ATrophy.AllGoals) != true;
    }
}
