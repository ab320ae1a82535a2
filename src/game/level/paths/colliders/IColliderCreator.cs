namespace Glimhop.Levels;

/// <summary>Marks a loading step that generates colliders, for those who must wait until they exist.</summary>
public interface IColliderCreator;
