namespace Glimhop.Levels;

/// <summary>Tells a checkpoint's look which barrier it stands for.</summary>
public sealed class CheckpointRootBinding : RootBinding<EnergyBarrier>;
