namespace Glimhop.Playtest;

/// <summary>What happened when a route was played.</summary>
public sealed class Run(LevelInfo level, Route route, int late = 0)
{
    public LevelInfo Level => level;
    public Route Route => route;

    /// <summary>The frames between each cue and its tap.</summary>
    public int Late => late;

    /// <summary>Every frame of play.</summary>
    public List<Moment> Moments { get; } = [];

    public List<Moment> Taps { get; } = [];

    /// <summary>The taps, landings, take-offs and pickups, a line each.</summary>
    public List<string> Trace { get; } = [];

    public Outcome Outcome { get; private set; }

    public bool IsWon => Outcome == Outcome.Won;

    /// <summary>The trophies whose goals it met, whether or not they were on offer.</summary>
    public int[] GoalsMet { get; private set; } = [];

    public string Summary { get; private set; } = "";

    public void End(Outcome outcome)
    {
        Outcome = outcome;
        GoalsMet =
        [
            .. from trophy in level.trophies.OfType<ATrophy>()
               where IsWon && trophy.GetTrophyGoalReached(ATrophy.AllGoals)
               select trophy.Id,
        ];

        var seconds = FormattableString.Invariant($"{LevelAnalytic.RunTime?.RecordedTimeMS / 1000f:0.00}");
        Summary = $"{level.name} {route.Name}{(late > 0 ? $" ({late} late)" : "")}: "
            + $"{(IsWon ? "won" : "LOST")} in {seconds} s, {LevelAnalytic.RunJumps?.JumpCount} jumps, "
            + $"{LevelAnalytic.RunGlims?.GetGlimCount()}/{level.glims} glims, trophies [{string.Join(' ', GoalsMet)}], "
            + $"{level.GetGatheredRewardCount()}/{level.GetRewardCount()} pickups";
        if (Taps.Count < route.Cues.Count)
            Summary += $"\n  tap {Taps.Count + 1} never came: {route.Cues[Taps.Count]}";
        if (!IsWon)
            Summary += $"\n  {outcome}: {Moments[^1]}";
    }
}
