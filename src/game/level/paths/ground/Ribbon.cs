namespace Glimhop.Levels;

/// <summary>
/// The band along a line on which surfaces are painted. Where it would fold over itself, in a tight corner or across thin
/// ground, it is cut short instead, so that its two parts meet in a mitre.
/// </summary>
internal sealed class Ribbon
{
    private const float Spacing = 0.1f;
    private const float FanDegrees = 15;

    // Facets of a curve must not count as corners.
    private const float Flatness = 0.005f;

    private readonly List<Section> sections = [];

    public Ribbon(IReadOnlyList<Vector2> points, bool closed, float halfWidth)
    {
        IsClosed = closed;
        int edges = closed ? points.Count : points.Count - 1;
        List<Section> dense = [];
        for (int edge = 0; edge < edges; edge++)
        {
            AddCorner(dense, points[edge], NormalOf(edge - 1), NormalOf(edge));
            Vector2 along = points[(edge + 1) % points.Count] - points[edge];
            int steps = (int)(along.Length() / Spacing);
            for (int step = 1; step < steps; step++)
                dense.Add(new(Length + along.Length() * step / steps, points[edge] + along * step / steps, NormalOf(edge)));
            Length += along.Length();
        }
        dense.Add(closed ? dense[0] with { Distance = Length } : new Section(Length, points[^1], NormalOf(edges)));

        var line = new SortedLine([.. dense.Select(section => section.Position)]);
        List<Section> cut = dense.ConvertAll(section => section.CutToFit(line, halfWidth));
        sections.AddRange(cut.Where((section, i) =>
            i == 0 || i == cut.Count - 1 || !section.IsShapedLike(cut[i - 1]) || !section.IsShapedLike(cut[i + 1])));

        Vector2 NormalOf(int edge)
        {
            edge = closed ? Maths.Mod(edge, edges) : Math.Clamp(edge, 0, edges - 1);
            return PathMeshCreator.getNormal(points[edge], points[(edge + 1) % points.Count]);
        }
    }

    public float Length { get; }

    public bool IsClosed { get; }

    /// <summary>The cross-sections between two distances, ends included. On a loop they may lie up to a lap outside it.</summary>
    public IEnumerable<Section> Between(float from, float to)
    {
        int[] laps = IsClosed ? [-1, 0, 1] : [0];
        var all = laps.SelectMany(lap => sections.Select(one => one with { Distance = one.Distance + lap * Length }));
        return [At(from), .. all.Where(section => section.Distance >= from && section.Distance < to), At(to)];
    }

    private Section At(float distance)
    {
        float onLap = IsClosed ? Maths.Repeat(distance, Length) : Math.Clamp(distance, 0, Length);
        int next = sections.FindIndex(1, section => section.Distance >= onLap);
        (Section a, Section b) = (sections[next - 1], sections[next]);
        float t = Maths.InverseLerp(a.Distance, b.Distance, onLap);
        return new Section(distance, Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Normal, b.Normal, t),
            float.Lerp(a.Left, b.Left, t), float.Lerp(a.Right, b.Right, t));
    }

    private void AddCorner(List<Section> dense, Vector2 corner, Vector2 before, Vector2 after)
    {
        float turn = Maths.DeltaAngle(before.Degrees, after.Degrees);
        int steps = (int)(Math.Abs(turn) / FanDegrees);
        for (int step = 0; step <= steps; step++)
            dense.Add(new Section(Length, corner, before.Rotated(steps == 0 ? turn / 2 : turn * step / steps)));
    }

    /// <summary>A cut across the band, and how far the band reaches to either side of the line there.</summary>
    public readonly record struct Section(float Distance, Vector2 Position, Vector2 Normal, float Left = 0, float Right = 0)
    {
        public Vector2 At(float height) => Position + Normal * height;

        public bool IsShapedLike(Section other) => (Normal, Left, Right) == (other.Normal, other.Left, other.Right);

        /// <summary>
        /// Each side reaches to the centre of the largest circle that touches the line here and crosses it nowhere. A point at
        /// distance d reaches no nearer than d / 2, so only the points within <see cref="Nearby"/> half widths along the
        /// line's sorted axis can cut.
        /// </summary>
        public Section CutToFit(SortedLine line, float halfWidth)
        {
            (float left, float right) = (halfWidth, halfWidth);
            float across = Nearby * halfWidth;
            float here = line.KeyOf(Position);
            for (int i = line.FirstFrom(here - across); i < line.Points.Length && line.KeyOf(line.Points[i]) <= here + across; i++)
            {
                Vector2 point = line.Points[i];
                float height = Vector2.Dot(point - Position, Normal);
                if (Math.Abs(height) <= Flatness)
                    continue;
                ref float reach = ref height > 0 ? ref left : ref right;
                reach = Math.Min(reach, Vector2.DistanceSquared(point, Position) / (2 * (Math.Abs(height) - Flatness)));
            }
            return this with { Left = left, Right = right };
        }

        // Twice what the bound needs, so that rounding can never make a skipped point count.
        private const float Nearby = 4;
    }

    /// <summary>The points of a line sorted along the axis on which they spread furthest, so that neighbours are found quickly.</summary>
    internal sealed class SortedLine
    {
        private readonly bool alongY;

        public SortedLine(Vector2[] points)
        {
            (Vector2 low, Vector2 high) = (points[0], points[0]);
            foreach (Vector2 point in points)
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            alongY = high.Y - low.Y > high.X - low.X;
            Array.Sort(points, (a, b) => KeyOf(a).CompareTo(KeyOf(b)));
            Points = points;
        }

        public Vector2[] Points { get; }

        public float KeyOf(Vector2 point) => alongY ? point.Y : point.X;

        /// <summary>The index of the first point whose key is at least the given one.</summary>
        public int FirstFrom(float key)
        {
            (int low, int high) = (0, Points.Length);
            while (low < high)
            {
                int middle = (low + high) / 2;
                if (KeyOf(Points[middle]) < key)
                    low = middle + 1;
                else
                    high = middle;
            }
            return low;
        }
    }
}
