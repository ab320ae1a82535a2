namespace Glimhop.Levels;

/// <summary>Marks a group node of a level's object tree for an editor.</summary>
public sealed class LevelObjectsHierachyObject : Component;
