namespace Glimhop.Scenes;

/// <summary>The rectangles that the camera shows, with the theme's silhouettes behind them.</summary>
public static class RoomTemplates
{
    private const float SilhouetteProportion = 16f / 14;

    public static Template View { get; } = new(() => Of(nameof(View), new LevelRect()));

    /// <summary>A level stands the object in the middle of its rectangle.</summary>
    public static SceneObject Of(string name, LevelRect rect, params IScenePart[] parts) => new(name,
    [
        rect,
        Silhouettes("far", parallax: 0.9f, order: 1),
        Silhouettes("mid", parallax: 0.75f, order: 2),
        Silhouettes("near", parallax: 0.55f, order: 3),
        .. parts,
    ]);

    private static SceneObject Silhouettes(string art, float parallax, int order) => new(art,
        new Background { parallaxFactor = parallax },
        new MeshRenderer { Material = new Material { Art = $"background/{art}" }, SortingOrder = DrawOrder.Background + order },
        new BackgroundPattern { proportion = SilhouetteProportion },
        new BackgroundVisualization());
}
