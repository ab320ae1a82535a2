/*
 * Stores a mesh as a presence flag followed by counted lists, and rebuilds it by reading those
 * lists in the same order. The form carries no tags, so Serialize and DeserializeMesh must change
 * together: a list added or moved on one side shifts what the other reads from there on.
 */
namespace Glimhop.Levels;

// The mesh form has room for more than a flat game draws. Those parts are written empty and read past.
public sealed partial class BinaryValueSerializer
{
    private const int SpareUvSets = 3;
    private const int TriangleTopology = 0;
    private const int QuadTopology = 2;

    /// <exception cref="ArgumentException">A vertex has no colour.</exception>
    public void Serialize(Mesh? value)
    {
        // Checked before the first byte goes out, so a throw leaves the stream as it was. Zip
        // stops at the shorter side: 4 vertices with 3 colours would store 3 corners while an
        // index could still name the fourth.
        if (value is not null && value.Colors.Length < value.Vertices.Length)
            throw new ArgumentException("A stored mesh needs a colour for each vertex.", nameof(value));

        Serialize(value is not null);
        if (value is null)
            return;

        SerializeList([.. value.Vertices.Zip(value.Colors)], corner =>
        {
            Serialize(corner.First);
            Serialize(corner.Second);
        });
        SerializeList<Vector3>([], Serialize);
        SerializeList<Vector4>([], Serialize);
        SerializeList(value.Uv, Serialize);
        for (var set = 0; set < SpareUvSets; set++)
            SerializeList<Vector2>([], Serialize);
        SerializeList([value.Triangles], indices =>
        {
            SerializeList(indices, Serialize);
            Serialize(TriangleTopology);
        });
    }

    public Mesh? DeserializeMesh()
    {
        if (!DeserializeBool())
            return null;

        var corners = DeserializeList(() => (Position: DeserializeVector3(), Color: DeserializeColor()));
        DeserializeList(DeserializeVector3);
        DeserializeList(DeserializeVector4);
        var uv = DeserializeList(DeserializeVector2);
        for (var set = 0; set < SpareUvSets; set++)
            DeserializeList(DeserializeVector2);
        // The triangles are last in the stream, so reading them inside the initializer is in
        // order.
        return new Mesh
        {
            Vertices = [.. corners.Select(corner => corner.Position)],
            Colors = [.. corners.Select(corner => corner.Color)],
            Uv = [.. uv],
            Triangles = [.. DeserializeList(DeserializeSubMesh).SelectMany(triangles => triangles)],
        };
    }

    private int[] DeserializeSubMesh()
    {
        var indices = DeserializeList(DeserializeInt);
        // The topology follows its indices. An unknown one yields no triangles, but its bytes are
        // consumed, so the next sub-mesh still lines up.
        return DeserializeInt() switch
        {
            TriangleTopology => [.. indices],
            QuadTopology => Mesh.TrianglesOfQuads(indices),
            _ => [],
        };
    }
}
