/*
 * Supplies the window state names as constants, each with the same text as its member. Being
 * constants, they are built into the code that uses them, so a changed value needs that code to be
 * compiled again.
 */
namespace Glimhop.Platform;

/// <summary>The states of <see cref="Layers.Windows"/>: what lies over the screen until it is closed.</summary>
public static class Windows
{
    public const string LevelInfo = "LevelInfo";
    public const string Story = "Story";
    public const string Barrier = "Barrier";
    /// <summary>
    /// Same text as Screens.Options, so the layer must be given with it.
    /// </summary>
    public const string Options = "Options";
    public const string PuzzleHint = "PuzzleHint";
    public const string ExitConfirmation = "ExitConfirmation";
    public const string LevelUnreadable = "LevelUnreadable";
    public const string EnergyShop = "EnergyShop";
    public const string SecretHint = "SecretHint";
    public const string Club = "Club";
    public const string Achievements = "Achievements";
    public const string Leaderboard = "Leaderboard";
    public const string Friends = "Friends";
    public const string RatingWindow = "RatingWindow";
    public const string RewardWindow = "RewardWindow";
    public const string SecretRoomOpened = "SecretRoomOpened";
}
