namespace Glimhop.Playtest;

/// <summary>Plays the map from its first story to its last, granting itself nothing.</summary>
/// <param name="late">Frames by which every tap is late. Then only each level's first route has to win.</param>
public sealed class Campaign(Player player, TextWriter output, int late = 0)
{
    private readonly Errands errands = new(player);
    private bool routeFailed;

    private static IEnumerable<LevelInfo> Levels => LevelPackages.instance.Targets.OfType<LevelInfo>();

    private static List<Puzzle> Puzzles => PuzzleManager.instance.puzzles;

    /// <summary>Whether everything up to the given target, or to the end, was won with nothing logged.</summary>
    public bool Play(string? last = null)
    {
        var reachedEnd = TryPlayUpTo(last);
        var problems = player.Game.ReportProblems(output);

        var won = Levels.Count(level => level.IsTargetDone());
        var trophies = Levels.Sum(level => Enumerable.Range(1, level.trophies.Length).Count(level.IsLevelTrophyCollected));
        var pickups = Levels.Sum(level => level.GetGatheredRewardCount());
        output.WriteLine($"{pickups} of {Levels.Sum(level => level.GetRewardCount())} pickups, "
            + $"{Puzzles.Count(puzzle => puzzle.IsPuzzleRewardCollected())} of {Puzzles.Count} puzzles");
        output.WriteLine($"{won} levels won, {trophies} trophies, {problems} errors logged");
        return reachedEnd && !routeFailed && problems == 0;
    }

    private bool TryPlayUpTo(string? last)
    {
        try
        {
            foreach (var target in LevelPackages.instance.Targets)
            {
                if (target is LevelInfo level)
                    PlayAllRoutes(level);
                else
                    player.Pass(target);
                foreach (var puzzle in Puzzles.Where(puzzle => puzzle.isComplete && !puzzle.IsPuzzleRewardCollected()))
                    errands.ClaimReward(puzzle);
                if (target.name == last)
                    break;
            }

            return true;
        }
        catch (PlaytestException failure)
        {
            output.WriteLine(failure.Message);
            return false;
        }
    }

    private void PlayAllRoutes(LevelInfo level)
    {
        var runs = Route.Of(level.name).ConvertAll(route => PlayAndLeave(level, route));
        routeFailed |= late == 0 ? runs.Exists(run => !run.IsWon) : !runs[0].IsWon;

        // The crown is on offer only in a run that begins with the other three trophies won.
        if (level.IsSpecialTrophyUnlocked() && !level.IsLevelTrophyCollected(ATrophy.SpecialTrophyId)
            && runs.Find(run => run.GoalsMet.Contains(ATrophy.SpecialTrophyId)) is { } crowning)
            PlayAndLeave(level, crowning.Route);
    }

    private Run PlayAndLeave(LevelInfo level, Route route)
    {
        errands.ChooseCharacterFor(route);
        var run = player.Play(level, route, late);
        output.WriteLine(run.Summary);
        player.LeaveLevel();
        return run;
    }
}
