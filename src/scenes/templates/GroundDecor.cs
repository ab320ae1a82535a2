namespace Glimhop.Scenes;

/// <summary>What grows on plain ground in every theme: tufts and stones on floors, and hangings on ceilings.</summary>
public static class GroundDecor
{
    private const string Growth = "Growth";
    private const string Scattered = "Scattered";

    private static readonly Template[] Patches =
    [
        Patch("tuft_1", hanging: 0.7f), Patch("tuft_1"), Patch("tuft_2", hanging: 1), Patch("tuft_2"),
        Patch("flower"), Patch("flower", hanging: 0.5f), Patch("stone"), Patch("feature"),
    ];

    /// <summary>One for the level scene.</summary>
    public static PatchPalette Palette() => new()
    {
        collections = [new(Growth, [.. Patches])],
        settings =
        [
            new(Scattered)
            {
                objectsPerUnitOnSpline = 0.7f,
                RandomPositionOffsetMaxPercent = 0.6f,
                FixedScaleMultiplier = 0.75f,
                RandomScaleMultiplierMaxPercent = 0.2f,
                pivotNormalOffset = -0.04f,
            },
        ],
    };

    /// <summary>One for each path that is to be decorated.</summary>
    public static PathSegmentSurfaceTemplateInstantiator Planter() => new()
    {
        segmentTemplateDefinitions = [new(PathSegment.SurfaceType.Normal, Growth, Scattered)],
    };

    /// <param name="hanging">The size of what hangs in its place on a ceiling; 0 for nothing.</param>
    private static Template Patch(string standing, float hanging = 0)
    {
        var look = new Template(() => new SceneObject(standing,
            Piece(standing, Vector2.UnitY),
            hanging > 0 ? Piece("hanging", -Vector2.UnitY).Scaled(hanging) : null));
        return new Template(() => new SceneObject("Patch", new TemplateShadow { template = look }));
    }

    private static SceneObject Piece(string art, Vector2 facing) => new(art,
        new SpriteRenderer($"decor/{art}") { SortingOrder = DrawOrder.Decoration },
        new FacingDecoration { facing = facing });
}
