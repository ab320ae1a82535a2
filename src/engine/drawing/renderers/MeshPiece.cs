namespace Glimhop.Engine;

/// <summary>A run of a mesh's triangles with only the corners that they use, so that a piece out of view costs nothing.</summary>
internal sealed record MeshPiece(Vertex[] Corners, int[] Triangles, Box Bounds)
{
    public StillCorners Still { get; } = new(Corners);
}
