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

    /// <summary>Adds corners at their placed positions, tinted and with the image's texture coordinates.</summary>
    internal void Add(SpriteImage? image, ReadOnlySpan<Vertex> corners, ReadOnlySpan<Vector2> placed, Color tint,
        ReadOnlySpan<int> triangles, Box bounds)
    {
        var first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + corners.Length);
        var added = CollectionsMarshal.AsSpan(vertices)[first..];
        for (var i = 0; i < added.Length; i++)
            added[i] = new Vertex(placed[i], corners[i].Color * tint, image?.ToTexture(corners[i].Uv) ?? default);
        AddTriangles(first, triangles, bounds);
    }

    /// <summary>Adds finished corners, each moved by the same shift.</summary>
    internal void Add(ReadOnlySpan<Vertex> finished, Vector2 shift, ReadOnlySpan<int> triangles, Box bounds)
    {
        var first = vertices.Count;
        CollectionsMarshal.SetCount(vertices, first + finished.Length);
        var added = CollectionsMarshal.AsSpan(vertices)[first..];
        for (var i = 0; i < added.Length; i++)
            added[i] = finished[i] with { Position = finished[i].Position + shift };
        AddTriangles(first, triangles, bounds);
    }

    void AddTriangles(int first, ReadOnlySpan<int> triangles, Box bounds)
    {
        // Room for every triangle, then trimmed to those kept: no growth check for each index.
        var placed = CollectionsMarshal.AsSpan(vertices)[first..];
        var isPartlyHidden = !State.Clip.Contains(bounds);
        var kept = indices.Count;
        CollectionsMarshal.SetCount(indices, kept + triangles.Length);
        var written = CollectionsMarshal.AsSpan(indices);
        if (!isPartlyHidden)
        {
            Offset(triangles[..(triangles.Length / 3 * 3)], first, written[kept..]);
            CollectionsMarshal.SetCount(indices, kept + triangles.Length / 3 * 3);
            Bounds = Bounds.Union(bounds);
            return;
        }

        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (isPartlyHidden && !IsInView(placed[a].Position, placed[b].Position, placed[c].Position))
                continue;
            written[kept++] = first + a;
            written[kept++] = first + b;
            written[kept++] = first + c;
        }

        CollectionsMarshal.SetCount(indices, kept);
        Bounds = Bounds.Union(bounds);
    }

    // A shape wholly in view keeps every triangle: its indices only move up by where its corners start.
    static void Offset(ReadOnlySpan<int> from, int first, Span<int> to)
    {
        var i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var shift = new Vector<int>(first);
            for (; i + Vector<int>.Count <= from.Length; i += Vector<int>.Count)
                (new Vector<int>(from[i..]) + shift).CopyTo(to[i..]);
        }

        for (; i < from.Length; i++)
            to[i] = from[i] + first;
    }

    bool IsInView(Vector2 a, Vector2 b, Vector2 c) => State.Clip.Overlaps(new Box(a, a).With(b).With(c));
}
