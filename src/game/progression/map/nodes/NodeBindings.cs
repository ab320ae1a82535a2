namespace Glimhop.Progression;

// Each map node holds its target twice: as a target, and as what it is.

/// <summary>The target of a map node.</summary>
public sealed class TargetRootBinding : RootBinding<TargetInfo>;

/// <summary>The level of a level's node.</summary>
public sealed class LevelRootBinding : RootBinding<LevelInfo>;

/// <summary>The story of a story's node.</summary>
public sealed class StoryRootBinding : RootBinding<StoryInfo>;

/// <summary>The barrier of a barrier's node.</summary>
public sealed class BarrierRootBinding : RootBinding<BarrierInfo>;
