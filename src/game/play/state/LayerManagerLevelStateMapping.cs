namespace Glimhop.Play;

/// <summary>What the layers show in one level state.</summary>
public sealed record LayerManagerLevelStateMapping(LevelState levelState, List<LayerState> layers);
