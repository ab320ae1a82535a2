using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>Triangles that the host submits in one call. Positions are pixels from the target's top left.</summary>
public sealed class Batch
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public BatchState State { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal Box Bounds { get; private set; }

    internal void Restart(in BatchState state)
    {
        State = state;
        Bounds = Box.Empty;
        vertices.Clear();
        indices.Clear();
    }

    internal void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles, Box bounds)
    {
        var first = vertices.Count;
        var isPartlyHidden = !State.Clip.Contains(bounds);
        vertices.AddRange(corners);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (isPartlyHidden && !IsInView(corners[a].Position, corners[b].Position, corners[c].Position))
                continue;
            indices.Add(first + a);
            indices.Add(first + b);
            indices.Add(first + c);
        }

        Bounds = Bounds.Union(bounds);
    }

    bool IsInView(Vector2 a, Vector2 b, Vector2 c) => State.Clip.Overlaps(new Box(a, a).With(b).With(c));
}
