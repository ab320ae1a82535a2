/*
 * Turns a stored curve into the mesh of the renderer beside it. StartupEx builds the mesh only if
 * the renderer has none with vertices, and may start a routine that rebuilds it at intervals. Each
 * rebuild samples the curve into positions and widths, fills the outline if the curve is closed,
 * and lays a row of five vertices across each sample for rim, line and soft edge.
 */
namespace Glimhop.Levels;

/// <summary>
/// A shape drawn from a stored curve: a fill, an embossed rim inside it, and an outline with a soft outer edge.
/// </summary>
[SerializeWithLevel]
public sealed class SplineShape : InitializationBehaviour
{
    /// <summary>How many points the curve is sampled at; 0 takes <see cref="VertexDensity"/> for each stretch.</summary>
    [SerializeFieldWithLevel(34)]
    public int vertexCount;

    /// <summary>How many of them are kept when <see cref="optimize"/> is on.</summary>
    [SerializeFieldWithLevel(35)]
    public int optimizedVertexCount;

    [SerializeFieldWithLevel(75)]
    public SplineShapeCurve spline = new([]);

    public bool optimize;
    public Color fillColor = Color.White;
    public Color outlineColor = Color.Black;
    public Color embossColor = new(1, 1, 1, 0.25f);
    public float outlineWidth = 0.05f;
    public float embossWidth = 0.15f;
    public float antialiasingWidth = 0.02f;

    /// <summary>Repeats of the material's picture per unit.</summary>
    public float tiling = 1;

    public bool autoRefresh;
    public float autoRefreshDelay = 0.1f;

    [SerializeFieldWithLevel(33)]
    public int VertexDensity { get; set; } = 8;

    public void RefreshMesh()
    {
        List<(Vector2 Position, float Width)> samples = Sample();
        Vector2[] outline = [.. samples.Select(sample => sample.Position)];
        var mesh = new MeshBuilder();
        if (spline.closed)
            mesh.AddPolygon(outline, tiling, fillColor);

        // The normals below turn round with the order of the points; this sign keeps positive
        // distances on the same side for either winding.
        float outward = Polygons.IsClockwise(outline) ? 1 : -1;
        // A closed outline gets one row more, which repeats the first sample to shut the ring: 4
        // samples give rows 0 to 4, on an open curve rows 0 to 3.
        for (int row = 0; outline.Length > 1 && row < outline.Length + (spline.closed ? 1 : 0); row++)
        {
            (Vector2 at, float width) = samples[row % outline.Length];
            Vector2 normal = (Neighbour(outline, row + 1) - Neighbour(outline, row - 1)).Perpendicular.Normalized * outward;
            // The multiplier widens the line only. With the default widths and a multiplier of 1,
            // half is 0.025 and the row runs from -0.175 to 0.045.
            float half = outlineWidth * width / 2;
            mesh.AddRow(joined: row > 0,
                Across(-half - embossWidth, embossColor.WithAlpha(0)), Across(-half, embossColor),
                Across(-half, outlineColor), Across(half, outlineColor),
                Across(half + antialiasingWidth, outlineColor.WithAlpha(0)));

            Vertex Across(float distance, Color color) => new(at + normal * distance, color, (at + normal * distance) * tiling);
        }
        SceneObject.RequireComponent<MeshRenderer>().Mesh = mesh.Build();
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        if (SceneObject.RequireComponent<MeshRenderer>().Mesh is not { Vertices.Length: > 0 })
            RefreshMesh();
        if (autoRefresh)
            StartRoutine(KeepRefreshing());
    }

    /// <summary>
    /// Turning autoRefresh off ends the loop only after the wait in progress and one more rebuild.
    /// </summary>
    private IEnumerable KeepRefreshing()
    {
        while (autoRefresh)
        {
            yield return Wait.Seconds(autoRefreshDelay);
            RefreshMesh();
        }
    }

    private Vector2 Neighbour(Vector2[] outline, int index) =>
        outline[spline.closed ? Maths.Mod(index, outline.Length) : Math.Clamp(index, 0, outline.Length - 1)];

    private List<(Vector2 Position, float Width)> Sample()
    {
        if (spline.points.Count < 2)
            return [];
        int count = Math.Max(3, vertexCount > 0 ? vertexCount : VertexDensity * spline.StretchCount);
        // Share 1 of a closed curve is its start again, so it is left out: 5 samples lie at 0, 0.2
        // and so on to 0.8, but on an open curve at 0, 0.25 and so on to 1.
        float steps = spline.closed ? count : count - 1;
        List<(Vector2 Position, float Width)> samples = [.. Enumerable.Range(0, count).Select(i => spline.Evaluate(i / steps))];

        // The point that bends the outline least is the least missed.
        while (optimize && samples.Count > Math.Max(3, optimizedVertexCount))
            samples.RemoveAt(Enumerable.Range(1, samples.Count - 2).MinBy(Bend));
        return samples;

        // Twice the area of the triangle with both neighbours, so 0 on a straight line. Each
        // removal changes the neighbours, so it is measured anew every time.
        float Bend(int i) =>
            Math.Abs(Vector2.Cross(samples[i].Position - samples[i - 1].Position, samples[i + 1].Position - samples[i].Position));
    }
}
