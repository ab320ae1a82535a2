namespace Glimhop.Play;

/// <summary>How fast the game runs, and how often it draws, in one level state.</summary>
public sealed record LevelStateProperty(LevelState levelState, float timeScale, int framesPerSecond);
