using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>A band through given points.</summary>
public sealed class LineRenderer : StripRenderer
{
    public List<Vector2> Points { get; set; } = [];

    /// <summary>Whether the points are world positions; otherwise they are in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public bool Loop { get; set; }

    protected internal override void Draw(DrawList list, Camera camera)
    {
        if (UseWorldSpace)
            UseWorldCoordinates(list, camera);
        DrawStrip(list, CollectionsMarshal.AsSpan(Points), Loop);
    }
}
