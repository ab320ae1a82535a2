namespace Glimhop.Services;

/// <summary>The places in the game where an ad can be asked for.</summary>
public enum AdLocation
{
    /// <summary>What an adapter reports when it cannot tell which placement an event belongs to.</summary>
    Unknown = -1,
    Default,
    GameStart,
    LevelStart,
    LevelFinished,
    Custom1,
    Custom2,
}
