namespace Glimhop.Engine;

/// <summary>Triangles with optional colours and texture coordinates. Change it by assigning new arrays.</summary>
public sealed class Mesh
{
    Vertex[]? corners;
    Box bounds;

    public Vector3[] Vertices { get; set => (field, corners) = (value, null); } = [];

    /// <summary>One for each vertex; a vertex without one is white.</summary>
    public Color[] Colors { get; set => (field, corners) = (value, null); } = [];

    /// <summary>One for each vertex, y up. Beyond 0..1 a repeating picture repeats.</summary>
    public Vector2[] Uv { get; set => (field, corners) = (value, null); } = [];

    /// <summary>Three vertex indices for each triangle, of either winding.</summary>
    public int[] Triangles { get; set; } = [];

    internal Vertex[] Corners => corners ??= BuildCorners();

    internal Box Bounds => Corners.Length > 0 ? bounds : default;

    /// <summary>Splits quads, four indices each, into two triangles each.</summary>
    public static int[] TrianglesOfQuads(IReadOnlyList<int> quads)
    {
        var triangles = new int[quads.Count / 4 * 6];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = quads[i / 6 * 4 + DrawList.QuadTriangles[i % 6]];
        return triangles;
    }

    Vertex[] BuildCorners()
    {
        var built = new Vertex[Vertices.Length];
        bounds = Box.Empty;
        for (var i = 0; i < built.Length; i++)
        {
            var color = i < Colors.Length ? Colors[i] : Color.White;
            built[i] = new Vertex(Vertices[i].AsVector2(), color, i < Uv.Length ? Uv[i] : default);
            bounds = bounds.With(built[i].Position);
        }

        return built;
    }
}
