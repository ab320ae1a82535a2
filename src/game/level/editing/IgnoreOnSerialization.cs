namespace Glimhop.Levels;

/// <summary>Marks an object that an editor leaves out of the level file.</summary>
public sealed class IgnoreOnSerialization : Component;
