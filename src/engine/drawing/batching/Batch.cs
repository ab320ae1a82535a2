using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Glimhop.Engine;

/// <summary>Triangles that the host submits in one call. Positions are pixels from the target's top left.</summary>
public sealed class Batch
{
    // A shape of up to a mesh piece's triangles is kept whole where the clip cuts it: the host's clip hides the rest for
    // less than testing each triangle costs, and only a long strip leaves many triangles out of view.
    const int LargestWholeShape = Mesh.TrianglesPerPiece * 3;

    // Shapes scattered over the screen, such as particles, leave most of their union bare; past this many, a shape's
    // area joins the last one kept, as the next shape of a batch mostly lies near the one before.
    const int AreasKept = 32;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Box> areas = [];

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
        areas.Clear();
    }

    /// <summary>Whether a shape with these bounds may lie over one of the batch's, judged by the areas of its shapes.</summary>
    internal bool Overlaps(Box bounds)
    {
        if (!Bounds.Overlaps(bounds))
            return false;
        foreach (var area in areas)
        {
            if (area.Overlaps(bounds))
                return true;
        }

        return false;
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
        Shift(finished, shift, CollectionsMarshal.AsSpan(vertices)[first..]);
        AddTriangles(first, triangles, bounds);
    }

    // A corner is eight floats, position first: one wide add moves it and leaves its colour and uv as they are.
    static void Shift(ReadOnlySpan<Vertex> from, Vector2 shift, Span<Vertex> to)
    {
        if (Vector256.IsHardwareAccelerated && Unsafe.SizeOf<Vertex>() == Vector256<float>.Count * sizeof(float))
        {
            var step = Vector256.Create(shift.X, shift.Y, 0, 0, 0, 0, 0, 0);
            var source = MemoryMarshal.Cast<Vertex, Vector256<float>>(from);
            var target = MemoryMarshal.Cast<Vertex, Vector256<float>>(to);
            for (var i = 0; i < source.Length; i++)
                target[i] = source[i] + step;
            return;
        }

        for (var i = 0; i < to.Length; i++)
            to[i] = from[i] with { Position = from[i].Position + shift };
    }

    void AddTriangles(int first, ReadOnlySpan<int> triangles, Box bounds)
    {
        // Room for every triangle, then trimmed to those kept: no growth check for each index.
        var placed = CollectionsMarshal.AsSpan(vertices)[first..];
        var isPartlyHidden = !State.Clip.Contains(bounds) && triangles.Length > LargestWholeShape;
        var kept = indices.Count;
        CollectionsMarshal.SetCount(indices, kept + triangles.Length);
        var written = CollectionsMarshal.AsSpan(indices);
        if (!isPartlyHidden)
        {
            Offset(triangles[..(triangles.Length / 3 * 3)], first, written[kept..]);
            CollectionsMarshal.SetCount(indices, kept + triangles.Length / 3 * 3);
            Cover(bounds);
            return;
        }

        var clip = State.Clip;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (pa, pb, pc) = (placed[a].Position, placed[b].Position, placed[c].Position);
            if (!clip.Overlaps(new Box(Vector2.Min(Vector2.Min(pa, pb), pc), Vector2.Max(Vector2.Max(pa, pb), pc))))
                continue;
            written[kept++] = first + a;
            written[kept++] = first + b;
            written[kept++] = first + c;
        }

        CollectionsMarshal.SetCount(indices, kept);
        Cover(bounds);
    }

    void Cover(Box bounds)
    {
        Bounds = Bounds.Union(bounds);
        if (areas.Count < AreasKept)
            areas.Add(bounds);
        else
            areas[^1] = areas[^1].Union(bounds);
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
}
