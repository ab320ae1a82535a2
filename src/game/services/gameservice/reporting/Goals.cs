/*
 * Defines achievements by id and step count, for VantrelAchievementsManager to measure statistics
 * against. The id is the field's own name, so renaming a field changes the id that is reported.
 * Goals on the same statistic progress side by side.
 */
namespace Glimhop.Services;

/// <summary>The game's twelve achievements. Each one's steps are what its statistic has to reach.</summary>
public static class Goals
{
    private const int MinutesPerHour = 60;

    public static readonly AchievementDefinition Jumps1000 = new(nameof(Jumps1000), 1000);
    public static readonly AchievementDefinition Jumps5000 = new(nameof(Jumps5000), 5000);
    public static readonly AchievementDefinition Jumps20000 = new(nameof(Jumps20000), 20000);
    public static readonly AchievementDefinition Glims1000 = new(nameof(Glims1000), 1000);
    public static readonly AchievementDefinition Glims5000 = new(nameof(Glims5000), 5000);
    public static readonly AchievementDefinition Glims50000 = new(nameof(Glims50000), 50000);
    public static readonly AchievementDefinition Trophies200 = new(nameof(Trophies200), 200);
    public static readonly AchievementDefinition STrophies70 = new(nameof(STrophies70), 70);
    public static readonly AchievementDefinition Secrets20 = new(nameof(Secrets20), 20);
    public static readonly AchievementDefinition Deaths500 = new(nameof(Deaths500), 500);

    /// <summary>Counted in minutes.</summary>
    public static readonly AchievementDefinition AirTime4h = new(nameof(AirTime4h), 4 * MinutesPerHour);
    /// <summary>
    /// No steps are given: the manager reports it as complete once enough characters have the
    /// level.
    /// </summary>
    public static readonly AchievementDefinition AllCharLvl5 = new(nameof(AllCharLvl5));

    /// <summary>
    /// Must stay below the definitions, because static initialisers run in textual order and the
    /// list would otherwise hold nulls.
    /// </summary>
    public static IReadOnlyList<AchievementDefinition> All { get; } =
    [
        Jumps1000, Jumps5000, Jumps20000, Glims1000, Glims5000, Glims50000,
        Trophies200, STrophies70, Secrets20, Deaths500, AirTime4h, AllCharLvl5,
    ];
}
