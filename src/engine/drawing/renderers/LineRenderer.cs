using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>A band through given points.</summary>
public sealed class LineRenderer : StripRenderer
{
    readonly List<Vector2> points = [];

    /// <summary>Set whole or by <see cref="SetPoints"/>, so that culling hears of the change.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get => points;
        set
        {
            if (value == points)
                return;
            points.Clear();
            points.AddRange(value);
            NoteBoundsChanged();
        }
    }

    /// <summary>Whether the points are world positions; otherwise they are in the object's own space.</summary>
    public bool UseWorldSpace
    {
        get;
        set
        {
            field = value;
            NoteBoundsChanged();
        }
    } = true;

    public bool Loop { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector2> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
        NoteBoundsChanged();
    }

    protected internal override Box? LocalBounds
    {
        get
        {
            var box = Box.Empty;
            foreach (var point in points)
                box = box.With(point);
            return BandBounds(box, UseWorldSpace);
        }
    }

    protected internal override void Draw(DrawList list, Camera camera)
    {
        if (UseWorldSpace)
            UseWorldCoordinates(list, camera);
        DrawStrip(list, CollectionsMarshal.AsSpan(points), Loop);
    }
}
