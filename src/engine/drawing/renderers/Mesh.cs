namespace Glimhop.Engine;

/// <summary>Triangles with optional colours and texture coordinates. Change it by assigning new arrays.</summary>
public sealed class Mesh
{
    // Large enough that a piece is cheap to cull, small enough that a long strip is mostly culled.
    internal const int TrianglesPerPiece = 64;

    Vertex[]? corners;
    Box bounds;
    MeshPiece[]? pieces;
    float? areaPerUvArea;

    public Vector3[] Vertices
    {
        get;
        set
        {
            (field, corners, pieces, areaPerUvArea) = (value, null, null, null);
            Reshapes++;
        }
    } = [];

    /// <summary>One for each vertex; a vertex without one is white.</summary>
    public Color[] Colors { get; set => (field, corners, pieces, areaPerUvArea) = (value, null, null, null); } = [];

    /// <summary>One for each vertex, y up. Beyond 0..1 a repeating picture repeats.</summary>
    public Vector2[] Uv { get; set => (field, corners, pieces, areaPerUvArea) = (value, null, null, null); } = [];

    /// <summary>Three vertex indices for each triangle, of either winding.</summary>
    public int[] Triangles { get; set => (field, pieces, areaPerUvArea) = (value, null, null); } = [];

    /// <summary>Counts the changes of any mesh's vertices, which move its bounds unknown to the renderers that show it.</summary>
    internal static long Reshapes { get; private set; }

    internal Vertex[] Corners => corners ??= BuildCorners();

    internal Box Bounds => Corners.Length > 0 ? bounds : default;

    internal MeshPiece[] Pieces => pieces ??= BuildPieces();

    /// <summary>
    /// The most area that one square of texture coordinates covers in any piece: see <see cref="DrawList.AreaPerUvAreaOf"/>.
    /// It picks one resolution for the whole mesh, sharp where the picture is shown largest.
    /// </summary>
    internal float AreaPerUvArea => areaPerUvArea ??= Pieces
        .Select(piece => DrawList.AreaPerUvAreaOf(piece.Corners, piece.Triangles))
        .Where(measured => !float.IsNaN(measured))
        .DefaultIfEmpty(float.NaN)
        .Max();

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

    MeshPiece[] BuildPieces()
    {
        const int IndicesPerPiece = TrianglesPerPiece * 3;
        var all = Corners;
        var renumbered = new int[all.Length];
        Array.Fill(renumbered, -1);
        var built = new MeshPiece[(Triangles.Length + IndicesPerPiece - 1) / IndicesPerPiece];
        for (var p = 0; p < built.Length; p++)
        {
            var start = p * IndicesPerPiece;
            var indices = Triangles.AsSpan(start, Math.Min(IndicesPerPiece, Triangles.Length - start));
            List<int> used = [];
            var triangles = new int[indices.Length];
            for (var i = 0; i < indices.Length; i++)
            {
                if (renumbered[indices[i]] < 0)
                {
                    renumbered[indices[i]] = used.Count;
                    used.Add(indices[i]);
                }
                triangles[i] = renumbered[indices[i]];
            }

            var corners = used.Select(index => all[index]).ToArray();
            used.ForEach(index => renumbered[index] = -1);
            built[p] = new MeshPiece(corners, triangles, corners.Aggregate(Box.Empty, (box, corner) => box.With(corner.Position)));
        }

        return built;
    }
}
