namespace Glimhop.Engine;

/// <summary>A scene's name, and the function that makes its top-level objects each time it is loaded.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
