namespace Glimhop.Levels;

/// <summary>Marks an object whose sprites an editor sizes with it. It does nothing in play.</summary>
public sealed class ChildSpriteScaler : Component;
