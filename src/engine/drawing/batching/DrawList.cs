using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>One frame's picture as batches of textured triangles. What is added later is seen on top.</summary>
public sealed class DrawList
{
    // How far back a shape may look for a batch of its kind; panels and their labels alternate endlessly otherwise.
    const int BatchesSearched = 12;

    static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    readonly List<Batch> batches = [];
    readonly Stack<Box> outerClips = [];
    Vector2[] positions = new Vector2[256];
    int batchCount;
    Vector2 screenSize;
    Box clip;

    public static ReadOnlySpan<int> QuadTriangles => QuadIndices;

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    /// <summary>From the coordinates that shapes are given in to the target's pixels (origin bottom left, y up).</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    public BlendMode Blend { get; set; }
    public RenderTexture? Target { get; private set; }
    public Vector2 TargetSize => Target is null ? screenSize : new Vector2(Target.Width, Target.Height);

    /// <summary>
    /// The area that one square of texture coordinates covers in the mesh being drawn, in current units.
    /// Given, every piece of the mesh gets the same resolution; else each shape's first triangles judge it.
    /// </summary>
    internal float? AreaPerUvArea { get; set; }

    /// <summary>The kept corners of the still shape being drawn, if it is one.</summary>
    internal StillCorners? Still { get; set; }

    /// <summary>How many pixels one unit of the current coordinates covers along each axis.</summary>
    public Vector2 PixelsPerUnit => new(Length(Transform.M11, Transform.M12), Length(Transform.M21, Transform.M22));

    public void Restart(int width, int height)
    {
        batchCount = 0;
        screenSize = new Vector2(width, height);
        SetTarget(null);
    }

    /// <summary>Draws to a texture from here on, or with null to the screen. Resets the transform, blend and clip.</summary>
    public void SetTarget(RenderTexture? target)
    {
        Target = target;
        Transform = Matrix3x2.Identity;
        Blend = BlendMode.Alpha;
        outerClips.Clear();
        clip = new Box(Vector2.Zero, TargetSize);
    }

    /// <summary>Hides whatever lies outside the rectangle, in current coordinates, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        outerClips.Push(clip);
        var box = Box.Of(rect).Transformed(ToTopDownPixels);
        clip = clip.Intersection(new Box(Vector2.Round(box.Min), Vector2.Round(box.Max)));
    }

    public void PopClip() => clip = outerClips.Pop();

    public bool IsVisible(Rect rect) => IsVisible(Box.Of(rect));

    public bool IsVisible(Box box) => clip.Overlaps(box.Transformed(ToTopDownPixels));

    /// <summary>Adds triangles of either winding. Their uv is the sprite's own (0..1, y up); no sprite is flat colour.</summary>
    public void AddTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles) =>
        AddTriangles(sprite, vertices, triangles, Color.White);

    public void AddTriangles(Sprite? sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, Color tint) =>
        AddImage(sprite?.ImageFor(PixelWidthOf(sprite, vertices, triangles)), vertices, triangles, tint);

    internal void AddImage(SpriteImage? image, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, Color tint)
    {
        if (tint.A <= 0 && Blend != BlendMode.Replace)
            return;
        var matrix = ToTopDownPixels;
        if (Still is { } still && still.Holds(vertices))
        {
            var finished = still.Finish(image, tint, matrix, out var shift, out var shifted);
            if (!clip.IsEmpty && clip.Overlaps(shifted))
                BatchFor(new BatchState(Target, image?.Texture, Blend, clip), shifted).Add(finished, shift, triangles, shifted);
            return;
        }

        if (positions.Length < vertices.Length)
            positions = new Vector2[vertices.Length * 2];

        // Positions first: they pick the batch, which then takes the finished corners with no copy in between.
        var bounds = Box.Empty;
        var placed = positions.AsSpan(0, vertices.Length);
        for (var i = 0; i < placed.Length; i++)
        {
            placed[i] = Vector2.Transform(vertices[i].Position, matrix);
            bounds = bounds.With(placed[i]);
        }

        if (clip.IsEmpty || !clip.Overlaps(bounds))
            return;
        var batch = BatchFor(new BatchState(Target, image?.Texture, Blend, clip), bounds);
        batch.Add(image, vertices, placed, tint, triangles, bounds);
    }

    Matrix3x2 ToTopDownPixels
    {
        get
        {
            var m = Transform;
            return new Matrix3x2(m.M11, -m.M12, m.M21, -m.M22, m.M31, TargetSize.Y - m.M32);
        }
    }

    /// <summary>The latest batch of this state that the shape can join without passing under anything it overlaps.</summary>
    Batch BatchFor(in BatchState state, Box bounds)
    {
        for (var i = batchCount - 1; i >= Math.Max(0, batchCount - BatchesSearched); i--)
        {
            var earlier = batches[i];
            if (earlier.State == state)
                return earlier;
            if (earlier.State.Target != state.Target || earlier.Overlaps(bounds))
                break;
        }

        if (batchCount == batches.Count)
            batches.Add(new Batch());
        var batch = batches[batchCount++];
        batch.Restart(state);
        return batch;
    }

    /// <summary>How wide the whole sprite would be on the target, judged by the area that the triangles cover.</summary>
    float PixelWidthOf(Sprite sprite, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        // A sample of the first triangles is enough for a quad or a fan.
        const int IndicesSampled = 24;
        var areaPerUvArea = AreaPerUvArea ?? AreaPerUvAreaOf(vertices, triangles[..Math.Min(triangles.Length, IndicesSampled)]);
        return float.IsNaN(areaPerUvArea) ? sprite.Size.X
            : MathF.Sqrt(areaPerUvArea * Math.Abs(Transform.GetDeterminant()) * sprite.Size.X / sprite.Size.Y);
    }

    // What float.Hypot gives for finite sides, in line: the library's call costs more than the rest of a sprite.
    static float Length(float x, float y) => (float)Math.Sqrt((double)x * x + (double)y * y);

    /// <summary>The area that one square of texture coordinates covers in these triangles; NaN when they cover no texture.</summary>
    internal static float AreaPerUvAreaOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        float area = 0, uvArea = 0;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            area += Math.Abs(Vector2.Cross(b.Position - a.Position, c.Position - a.Position));
            uvArea += Math.Abs(Vector2.Cross(b.Uv - a.Uv, c.Uv - a.Uv));
        }

        return uvArea > 0 ? area / uvArea : float.NaN;
    }
}
