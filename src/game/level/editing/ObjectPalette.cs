namespace Glimhop.Levels;

/// <summary>Marks an editor's palette of objects. It has a record in level files, but nothing to store.</summary>
[SerializeWithLevel]
public sealed class ObjectPalette : Component;
