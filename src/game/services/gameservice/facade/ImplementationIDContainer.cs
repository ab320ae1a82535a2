namespace Glimhop.Services;

/// <summary>What each game service calls one achievement or leaderboard, by the id of its back end.</summary>
public sealed class ImplementationIDContainer : SerializableStringDictionary
{
    public const string PlayGames = "GPGS";
    public const string GameCircle = "GameCircle";
    public const string GameCenter = "GameCenter";
    public const string Debug = "Debug";
}
