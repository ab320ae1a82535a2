using System.Globalization;

namespace Glimhop.Progression;

/// <summary>The tests and texts that the trophy kinds share. On the map there is no run, so no goal is reached.</summary>
internal static class RunGoals
{
    private const int AllTimeUnits = 5;

    public static string GlimsText => Text(LevelAnalytic.RunGlims?.GetGlimCount() ?? 0);

    public static string JumpsText => Text(LevelAnalytic.RunJumps?.JumpCount ?? 0);

    public static string RunTimeText => TimeText(LevelAnalytic.RunTime?.TimeThisRoundMS ?? 0);

    public static bool HasGlims(int goal) =>
        LevelAnalytic.RunGlims is { } run && run.GetGlimCount() >= (goal == ATrophy.AllGlims ? run.GlimsInLevel : goal);

    public static bool IsWithinTime(int limitInMs) => LevelAnalytic.RunTime?.RecordedTimeMS <= limitInMs;

    public static bool IsWithinJumps(int limit) => LevelAnalytic.RunJumps?.JumpCount <= limit;

    public static int ToMilliseconds(float seconds) => (int)MathF.Round(seconds * 1000);

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string TimeText(int ms) => StringFormatFunctions.getTimeStringForce0Values(ms, AllTimeUnits);

    /// <summary>Goal 0 is the first of a combined trophy and goal 1 the second; any other index means both.</summary>
    public static bool Combine(int idx, bool first, bool second) => idx switch { 0 => first, 1 => second, _ => first && second };
}
