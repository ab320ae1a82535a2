namespace Glimhop.Engine;

/// <summary>All that the engine knows of a game. The first scene is loaded at the start.</summary>
public sealed record GameDefinition(string Title, string Version, IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>Runs before the first scene is built: the place for gravity, collision layers and the like.</summary>
    public Action? Configure { get; init; }
}
