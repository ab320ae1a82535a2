namespace Glimhop.Playtest;

/// <summary>The game did not do what a step expected of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);
