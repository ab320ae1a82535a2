namespace Glimhop.Scenes;

/// <summary>The names of the pictures of prizes and of what they come in.</summary>
public static class RewardArt
{
    public const string ChestClosed = "rewards/chest_closed";
    public const string ChestOpen = "rewards/chest_open";
    public const string Coins = "rewards/coins";
    public const string Energy = "rewards/energy";
    public const string EnergyJar = "rewards/energy_jar";
    public const string Gift = "rewards/gift";
    public const string Glims = "rewards/glims";
    public const string PuzzleBox = "rewards/puzzle_box";
    public const string Tile = "rewards/tile";
}
