/*
 * Translates percentages into step increments for incremental achievements, and into a single
 * unlock for the rest. LoadAchievementInfos fills a table of step counts from the service's list
 * and gives the same list to the facade as percentages. ReportAchievement consults that table to
 * choose the way, and ReportSteps keeps the running count that the next increment is measured
 * from.
 */
using static Glimhop.Plugins.IPlayGamesPlugin;

namespace Glimhop.Services;

// The game speaks in percent; the service counts steps, and can only be told how many to add.
public sealed partial class GamersNetworkImplementation_PGSAndroid
{
    private const float Complete = 100;
    private const float AsGoodAsComplete = 99.99f;

    /// <summary>Keeps a percentage that fell a hair short in single precision from losing a step.</summary>
    private const float RoundingAllowance = 0.001f;

    /// <summary>
    /// Keyed by the service's id as listed, and empty until the first list arrives.
    /// </summary>
    private readonly Dictionary<string, AndroidAdditionalAchievementData> achievementsStepsGPGS = [];

    public override GamersNetworkError ReportAchievement(Achievement achievement, float percent) =>
        Do(achievement.implementationID, id =>
        {
            // One that the service did not list is taken as all or nothing.
            if (achievementsStepsGPGS.GetValueOrDefault(id) is { IsIncremental: true } steps)
                ReportSteps(RemoveSpaces(id), steps, percent);
            else if (percent >= AsGoodAsComplete)
                plugin.UnlockAchievement(RemoveSpaces(id), announce: true);
        });

    private static float PercentOf(Metadata entry)
    {
        if (entry.State == Metadata.UnlockedState)
            return Complete;
        // Without steps there is nothing to divide by, so only the unlocked state, tested above,
        // can give such an achievement more than 0%.
        if (entry.NumberOfSteps == 0)
        {
            Log.Message($"{entry.Name} -- NOT INCREMENTAL => 0%");
            return 0;
        }

        // The cast comes before the division: 3 of 8 steps gives 37.5, where whole-number division
        // would give 0.
        float percent = (float)entry.CompletedSteps / entry.NumberOfSteps * Complete;
        Log.Message($"{entry.Name} -- {entry.CompletedSteps} / {entry.NumberOfSteps} => {percent}%");
        return percent;
    }

    private void ReportSteps(string id, AndroidAdditionalAchievementData steps, float percent)
    {
        // The cast cuts off the fraction. For 10 steps, 29.9999% becomes 3.00009 and so 3 steps;
        // without the allowance it would be 2.99999 and so 2.
        int reached = (int)((percent + RoundingAllowance) * steps.numSteps / Complete);
        int added = reached - steps.curReportedSteps;
        _gamersNetwork.Trace($"--currently reported steps: {steps.curReportedSteps}");
        _gamersNetwork.Trace($"--new reported steps: {reached}");
        _gamersNetwork.Trace($" --> incremented by: {added}");
        // Progress does not go backwards: with 4 steps counted, 30% of 10 gives -1 and nothing is
        // sent.
        if (added > 0)
        {
            steps.curReportedSteps = reached;
            plugin.IncrementAchievement(id, added);
        }

        if (reached < steps.numSteps)
            return;

        _gamersNetwork.Trace("--Achievement at 100% -> Unlocking!");
        // Reached even when no step was added, as when all 10 of 10 were counted before.
        plugin.UnlockAchievement(id, announce: true);
    }

    private void LoadAchievementInfos(IReadOnlyList<Metadata> list)
    {
        Log.Message("try to load Achievements");
        // Clearing drops entries that are no longer listed, and the counts start again from the
        // service's own.
        achievementsStepsGPGS.Clear();
        foreach (Metadata entry in list)
            achievementsStepsGPGS[entry.Id] = new AndroidAdditionalAchievementData(entry);
        _callbacks?.achievementsLoadingSuccess(
            [.. list.Select(entry => new AchievementRemoteData(entry.Id, entry.Name, PercentOf(entry)))]);
    }

    private sealed class AndroidAdditionalAchievementData(Metadata entry)
    {
        public enum AchievementType
        {
            standard,
            incremental,
        }

        /// <summary>
        /// Any type other than the standard one is treated as incremental.
        /// </summary>
        public readonly AchievementType type =
            entry.Type == Metadata.StandardType ? AchievementType.standard : AchievementType.incremental;
        public readonly int numSteps = entry.NumberOfSteps;
        public int curReportedSteps = entry.CompletedSteps;

        public bool IsIncremental => type == AchievementType.incremental;
    }
}
