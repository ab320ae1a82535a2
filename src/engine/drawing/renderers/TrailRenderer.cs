using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>A band along the way that its object has lately come. It starts at the object.</summary>
public sealed class TrailRenderer : StripRenderer, IAfterUpdate
{
    readonly List<(Vector2 Position, float Time)> marks = [];
    readonly List<Vector2> points = [];

    /// <summary>For how many seconds a place stays part of the trail. Zero or less shows none.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>How far the object moves before the trail gains a point.</summary>
    public float PointSpacing { get; set; } = 0.08f;

    public int PointCount => marks.Count;

    public void Clear()
    {
        marks.Clear();
        NoteBoundsChanged();
    }

    public void OnAfterUpdate()
    {
        var here = Transform.Position.AsVector2();
        if (Duration <= 0)
        {
            Clear();
            return;
        }

        if (marks.Count == 0 || Vector2.Distance(marks[^1].Position, here) >= PointSpacing)
            marks.Add((here, Time.Scaled));

        // The oldest point slides after its neighbour, so that the tail's end glides and does not hop.
        var oldest = Time.Scaled - Duration;
        var passed = 0;
        while (passed + 1 < marks.Count && marks[passed + 1].Time <= oldest)
            passed++;
        marks.RemoveRange(0, passed);
        if (marks[0].Time < oldest)
        {
            var (next, nextTime) = marks.Count > 1 ? marks[1] : (here, Time.Scaled);
            marks[0] = (Vector2.Lerp(marks[0].Position, next, (oldest - marks[0].Time) / (nextTime - marks[0].Time)), oldest);
        }
        NoteBoundsChanged();
    }

    protected internal override Box? LocalBounds
    {
        get
        {
            var box = Box.Empty.With(Transform.Position.AsVector2());
            foreach (var (position, _) in marks)
                box = box.With(position);
            return BandBounds(box, inWorld: true);
        }
    }

    protected override void OnComponentDisabled()
    {
        base.OnComponentDisabled();
        Clear();
    }

    protected internal override void Draw(DrawList list, Camera camera)
    {
        points.Clear();
        points.Add(Transform.Position.AsVector2());
        for (var i = marks.Count - 1; i >= 0; i--)
        {
            if (marks[i].Position != points[^1])
                points.Add(marks[i].Position);
        }

        UseWorldCoordinates(list, camera);
        DrawStrip(list, CollectionsMarshal.AsSpan(points), isLoop: false);
    }
}
