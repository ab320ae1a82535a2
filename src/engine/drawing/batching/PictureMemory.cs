using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>
/// What a draw list drew last, to tell a frame whose picture would come out the same: the same batches with the same
/// corners, no picture among them changed since, and every render texture wholly drawn anew before anything reads it.
/// A window need neither draw nor present such a frame.
/// </summary>
public sealed class PictureMemory
{
    readonly List<(BatchState State, int Version, int VertexEnd, int IndexEnd)> batches = [];
    readonly List<RenderTexture> redrawn = [];
    Vertex[] vertices = [];
    int[] indices = [];
    bool holdsAPicture;

    /// <summary>Whether drawing the list now would repeat the picture that it drew last time. Remembers it when not.</summary>
    public bool Repeats(DrawList list)
    {
        if (holdsAPicture && Holds(list) && StandsAlone(list))
            return true;
        Remember(list);
        return false;
    }

    /// <summary>For when what was drawn is lost, as when the window has been covered.</summary>
    public void Forget() => holdsAPicture = false;

    bool Holds(DrawList list)
    {
        var drawn = list.Batches;
        if (drawn.Length != batches.Count)
            return false;

        var (vertexStart, indexStart) = (0, 0);
        for (var i = 0; i < drawn.Length; i++)
        {
            var (state, version, vertexEnd, indexEnd) = batches[i];
            var batch = drawn[i];
            if (batch.State != state || VersionOf(batch.State.Texture) != version
                || !SameBits(batch.Vertices, vertices.AsSpan(vertexStart..vertexEnd))
                || !batch.Indices.SequenceEqual(indices.AsSpan(indexStart..indexEnd)))
                return false;
            (vertexStart, indexStart) = (vertexEnd, indexEnd);
        }

        return true;
    }

    /// <summary>
    /// Whether the list's picture owes nothing to what its render textures held before: each that it draws into is first
    /// wholly replaced. One that it only reads holds what an earlier list drew, and only lists draw into them.
    /// </summary>
    bool StandsAlone(DrawList list)
    {
        redrawn.Clear();
        foreach (var batch in list.Batches)
        {
            if (batch.State.Texture is RenderTexture read && IsDrawnInto(list, read) && !redrawn.Contains(read))
                return false;
            if (batch.State.Target is not { } target || redrawn.Contains(target))
                continue;
            if (!WhollyReplaces(batch, target))
                return false;
            redrawn.Add(target);
        }

        return true;
    }

    static bool IsDrawnInto(DrawList list, RenderTexture texture)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.State.Target == texture)
                return true;
        }

        return false;
    }

    /// <summary>Whether the batch starts with a quad that covers the whole target and replaces what was there.</summary>
    static bool WhollyReplaces(Batch batch, RenderTexture target)
    {
        var (_, texture, blend, clip) = batch.State;
        var whole = new Box(Vector2.Zero, new Vector2(target.Width, target.Height));
        if (blend != BlendMode.Replace || texture == target || !clip.Contains(whole) || !StartsWithAQuad(batch.Indices))
            return false;

        var corners = Box.Empty;
        foreach (var corner in batch.Vertices.Slice(batch.Indices[0], 4))
        {
            if (corner.Position.X is not 0 && corner.Position.X != target.Width
                || corner.Position.Y is not 0 && corner.Position.Y != target.Height)
                return false;
            corners = corners.With(corner.Position);
        }

        return corners == whole;
    }

    // As a quad is added: two triangles over four corners in a row.
    static bool StartsWithAQuad(ReadOnlySpan<int> indices)
    {
        var quad = DrawList.QuadTriangles;
        if (indices.Length < quad.Length)
            return false;
        for (var i = 0; i < quad.Length; i++)
        {
            if (indices[i] != indices[0] + quad[i])
                return false;
        }

        return true;
    }

    void Remember(DrawList list)
    {
        batches.Clear();
        var (vertexCount, indexCount) = (0, 0);
        foreach (var batch in list.Batches)
        {
            vertexCount = Append(ref vertices, vertexCount, batch.Vertices);
            indexCount = Append(ref indices, indexCount, batch.Indices);
            batches.Add((batch.State, VersionOf(batch.State.Texture), vertexCount, indexCount));
        }

        holdsAPicture = true;
    }

    static int Append<T>(ref T[] kept, int count, ReadOnlySpan<T> added)
    {
        if (kept.Length < count + added.Length)
            Array.Resize(ref kept, Math.Max(kept.Length * 2, count + added.Length));
        added.CopyTo(kept.AsSpan(count));
        return count + added.Length;
    }

    static int VersionOf(Texture? texture) => texture is PixelTexture pixels ? pixels.Version : 0;

    // Bit for bit: quicker than comparing floats, and a corner that merely compares equal, such as -0 for 0, is drawn again.
    static bool SameBits(ReadOnlySpan<Vertex> drawn, ReadOnlySpan<Vertex> kept) =>
        MemoryMarshal.AsBytes(drawn).SequenceEqual(MemoryMarshal.AsBytes(kept));
}
