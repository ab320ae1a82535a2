namespace Glimhop.Plugins;

/// <summary>The switch for sample ads, sample friends and a sample store. Set it before the game starts.</summary>
public static class Sandbox
{
    static Sandbox() => ClassState.OnReset(() => IsOn = false);

    public static bool IsOn { get; set; }

    /// <summary>The made-up people on the sample social network and leaderboard.</summary>
    public static IReadOnlyList<LeaderboardEntry> Friends { get; } =
        [new("Ada", 2400), new("Bruno", 1150), new("Cleo", 620), new("Dario", 240), new("Elif", 75), new("Finn", 12)];
}
