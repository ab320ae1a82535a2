namespace Glimhop.Levels;

/// <summary>Gathers filled shapes and bands into one mesh.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    /// <summary>Fills an outline with a picture that repeats <paramref name="tiling"/> times a unit.</summary>
    public void AddPolygon(IReadOnlyList<Vector2> outline, float tiling, Color color)
    {
        foreach (Vector2 corner in Polygons.Triangulate(outline))
        {
            triangles.Add(vertices.Count);
            vertices.Add(new Vertex(corner, color, corner * tiling));
        }
    }

    /// <summary>Adds a cross-section of a band. A joined one is tied to the one before, which must be as wide.</summary>
    public void AddRow(bool joined, params ReadOnlySpan<Vertex> row)
    {
        for (int i = 0; joined && i < row.Length - 1; i++)
        {
            (int here, int before) = (vertices.Count + i, vertices.Count + i - row.Length);
            triangles.AddRange(before, here, here + 1, before, here + 1, before + 1);
        }
        vertices.AddRange(row);
    }

    public Mesh Build() => new()
    {
        Vertices = [.. vertices.Select(vertex => vertex.Position.WithZ())],
        Colors = [.. vertices.Select(vertex => vertex.Color)],
        Uv = [.. vertices.Select(vertex => vertex.Uv)],
        Triangles = [.. triangles],
    };
}
