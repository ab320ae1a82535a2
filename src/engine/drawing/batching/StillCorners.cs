using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>
/// The finished corners of a shape that never changes, kept from frame to frame. They are built again only when its picture,
/// tint, scale or turn on the target changes: a camera that scrolls moves them all alike.
/// </summary>
sealed class StillCorners(Vertex[] corners)
{
    readonly Vertex[] finished = new Vertex[corners.Length];
    Matrix3x2 builtFor;
    SpriteImage? builtImage;
    Color builtTint;
    Box builtBounds;
    bool isBuilt;

    /// <summary>Whether these are the corners being drawn, and not another shape that a shader made from them.</summary>
    public bool Holds(ReadOnlySpan<Vertex> vertices) => vertices.Length == corners.Length && corners.Length > 0
        && Unsafe.AreSame(ref MemoryMarshal.GetReference(vertices), ref MemoryMarshal.GetArrayDataReference(corners));

    /// <summary>The corners as placed for an earlier frame, and how far this frame shifts them.</summary>
    public ReadOnlySpan<Vertex> Finish(SpriteImage? image, Color tint, in Matrix3x2 matrix, out Vector2 shift, out Box bounds)
    {
        if (!isBuilt || image != builtImage || tint != builtTint || !HasSameTurn(matrix, builtFor))
            Build(image, tint, matrix);
        shift = matrix.Translation - builtFor.Translation;
        bounds = new Box(builtBounds.Min + shift, builtBounds.Max + shift);
        return finished;
    }

    void Build(SpriteImage? image, Color tint, in Matrix3x2 matrix)
    {
        (builtFor, builtImage, builtTint, isBuilt) = (matrix, image, tint, true);
        builtBounds = Box.Empty;
        for (var i = 0; i < finished.Length; i++)
        {
            var corner = corners[i];
            var placed = Vector2.Transform(corner.Position, matrix);
            finished[i] = new Vertex(placed, corner.Color * tint, image?.ToTexture(corner.Uv) ?? default);
            builtBounds = builtBounds.With(placed);
        }
    }

    static bool HasSameTurn(in Matrix3x2 a, in Matrix3x2 b) => a.M11 == b.M11 && a.M12 == b.M12 && a.M21 == b.M21 && a.M22 == b.M22;
}
