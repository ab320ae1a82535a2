using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>A band along a row of points whose width and colour change from its start to its end.</summary>
public abstract class StripRenderer : Renderer
{
    // A hairpin would otherwise throw its corner out without limit.
    const float LongestMitre = 2;

    static readonly List<Vertex> Corners = [];
    static readonly List<int> Triangles = [];

    public float StartWidth { get; set => SetWidth(ref field, value); } = 0.1f;
    public float EndWidth { get; set => SetWidth(ref field, value); } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>The length that one repeat of the picture covers. Zero stretches it over the whole band.</summary>
    public float TileLength { get; set; }

    /// <summary>Slides the picture along the band, in repeats.</summary>
    public float TileOffset { get; set; }

    /// <summary>
    /// The box around a band through points that lie in the given box, in the object's own space; null where the world's
    /// space cannot be taken back to it. With no points, it is the object's own place, where it would be seen.
    /// </summary>
    protected Box? BandBounds(Box points, bool inWorld)
    {
        if (points == Box.Empty)
            return new Box(Vector2.Zero, Vector2.Zero);
        // A mitre reaches out at most this many half widths.
        var reach = new Vector2(Math.Max(Math.Abs(StartWidth), Math.Abs(EndWidth)) / 2 * LongestMitre);
        var band = new Box(points.Min - reach, points.Max + reach);
        if (!inWorld)
            return band;
        return Matrix3x2.Invert(Transform.LocalToWorld.Flatten(), out var toLocal) ? band.Transformed(toLocal) : null;
    }

    protected void DrawStrip(DrawList list, ReadOnlySpan<Vector2> points, bool isLoop)
    {
        var count = points.Length + (isLoop ? 1 : 0);
        var length = 0f;
        for (var i = 1; i < count; i++)
            length += Vector2.Distance(points[i - 1], points[i % points.Length]);
        if (length <= 0)
            return;

        Corners.Clear();
        Triangles.Clear();
        var travelled = 0f;
        var incoming = isLoop ? (points[0] - points[^1]).Normalized : Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            var point = points[i % points.Length];
            var next = isLoop || i + 1 < count ? points[(i + 1) % points.Length] : point;
            var outgoing = (next - point).Normalized;
            AddRung(point, Mitre(incoming, outgoing), travelled, length);
            travelled += Vector2.Distance(point, next);
            if (outgoing != Vector2.Zero)
                incoming = outgoing;
        }

        Material.Draw(list, CollectionsMarshal.AsSpan(Corners), CollectionsMarshal.AsSpan(Triangles));
    }

    void AddRung(Vector2 point, Vector2 side, float travelled, float length)
    {
        var share = Math.Min(travelled / length, 1);
        var reach = side * float.Lerp(StartWidth, EndWidth, share) / 2;
        var color = Color.Lerp(StartColor, EndColor, share);
        var u = (TileLength > 0 ? travelled / TileLength : share) + TileOffset;
        var first = Corners.Count;
        Corners.Add(new Vertex(point + reach, color, new Vector2(u, 1)));
        Corners.Add(new Vertex(point - reach, color, new Vector2(u, 0)));
        if (first > 0)
            Triangles.AddRange(first - 2, first, first + 1, first - 2, first + 1, first - 1);
    }

    void SetWidth(ref float width, float value)
    {
        width = value;
        NoteBoundsChanged();
    }

    static Vector2 Mitre(Vector2 incoming, Vector2 outgoing)
    {
        var along = (incoming + outgoing).Normalized;
        var squareness = Math.Max(Vector2.Dot(along, incoming), Vector2.Dot(along, outgoing));
        return new Vector2(-along.Y, along.X) / Math.Max(squareness, 1 / LongestMitre);
    }
}
