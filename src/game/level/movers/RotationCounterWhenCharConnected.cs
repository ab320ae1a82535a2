namespace Glimhop.Levels;

/// <summary>A mark that level files may carry. It does nothing in play.</summary>
[SerializeWithLevel]
public sealed class RotationCounterWhenCharConnected : LevelStateListeningInitializationBehaviour;
