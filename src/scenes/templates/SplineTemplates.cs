namespace Glimhop.Scenes;

/// <summary>Ground and growth that level files carry as smooth curves rather than as corners.</summary>
public static class SplineTemplates
{
    const float OutlineWidth = 0.1f;
    const float RimWidth = 0.4f;
    const float FillTiling = 0.25f;
    const float EdgeSoftness = 0.04f;
    const float VineWidth = 0.1f;

    // As the other ground: the earth is shaded, and lit towards its edge.
    static readonly Color Shaded = Color.Hex(0xa0a0a0);
    static readonly Color Lit = Color.White;
    static readonly Color Leaf = Color.Hex(0x3f8f6b);

    /// <summary>
    /// A smooth stone. Its points are written as an island's, and it is as solid; it is drawn from its stored curve, with a
    /// lit rim inside an outline where an island has a grassy lip.
    /// </summary>
    public static Template Knoll { get; } = new(() => new SceneObject(nameof(Knoll),
        new Path(),
        new PathForm(),
        new PathSegmentSetter(),
        new Spline3D(),
        new MeshRenderer { Material = new Material { Art = "ground/fill" }, SortingOrder = DrawOrder.Ground },
        new SplineShape
        {
            fillColor = Shaded,
            outlineColor = Palette.Ink,
            embossColor = Lit,
            outlineWidth = OutlineWidth,
            embossWidth = RimWidth,
            antialiasingWidth = EdgeSoftness,
            tiling = FillTiling,
        },
        new Body { IsKinematic = true }));

    /// <summary>A creeper along its points, which touches nothing.</summary>
    public static Template Vine { get; } = new(() =>
    {
        var path = new Path();
        return new SceneObject(nameof(Vine),
            path,
            new LineRenderer
            {
                UseWorldSpace = false,
                StartWidth = VineWidth,
                EndWidth = VineWidth / 3,
                StartColor = Leaf,
                EndColor = Leaf,
                SortingOrder = DrawOrder.Decoration,
            },
            new SplineLineRenderer { path = path });
    });
}
