namespace Glimhop.Engine;

/// <summary>The triangles of a mesh, solid from both sides.</summary>
public sealed class MeshCollider3D(Mesh mesh) : Collider3D
{
    internal override IEnumerable<Hull> Pieces =>
        mesh.Triangles.Select(index => ToWorld(mesh.Vertices[index])).Chunk(3).Select(corners => new Hull(0, corners));
}
