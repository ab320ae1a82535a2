namespace Glimhop.Levels;

/// <summary>
/// A polyline addressed by the distance travelled from its first node. It keeps local nodes and answers in world space.
/// The first node of a closed path holds the length of the whole loop as its distance.
/// </summary>
[SerializeWithLevel]
public sealed class Path : InitializationBehaviour
{
    /// <summary>A node this close to an end of a stretch is not inside it.</summary>
    public const float EPSILON = 0.0001f;

    private const float WrapPrecision = 1000;

    [SerializeFieldWithLevel(1)]
    public float lengthOfPath;

    [SerializeFieldWithLevel(0)]
    public bool pathClosed { get; set; }

    [SerializeFieldWithLevel(2)]
    public List<PathPoint2D> nodes { get; set; } = [];

    /// <summary>Wraps every value above minus <paramref name="mod"/> into 0 to <paramref name="mod"/>.</summary>
    public static float negativeModF(float z, float mod) =>
        (z * WrapPrecision + mod * WrapPrecision) % (mod * WrapPrecision) / WrapPrecision;

    /// <summary>Replaces the nodes by these local points, and measures the distances and the length.</summary>
    public Path Through(IReadOnlyList<Vector2> points, bool closed = false)
    {
        (nodes, pathClosed, lengthOfPath) = ([], closed, 0);
        for (int i = 0; i < points.Count; i++)
        {
            lengthOfPath += Vector2.Distance(points[Math.Max(i - 1, 0)], points[i]);
            nodes.Add(new PathPoint2D(points[i], lengthOfPath));
        }
        if (closed && points.Count > 0)
        {
            lengthOfPath += Vector2.Distance(points[^1], points[0]);
            nodes[0] = new PathPoint2D(points[0], lengthOfPath);
        }
        return this;
    }

    public Vector2[] GetLocalPositions() => [.. nodes.Select(node => node.localPosition)];

    /// <summary>The path position at which a node is first reached.</summary>
    public float DistanceOfNode(int index) => index == 0 ? 0 : nodes[index].distanceFromStart;

    public Vector2 WorldPositionOfNode(int index) => GetPathPointWorldPosition(nodes[index].localPosition);

    public Vector2 GetPathPointWorldPosition(Vector2 localPosition) => Transform.TransformPoint(localPosition);

    public Vector2 GetPathPointLocalPosition(Vector2 worldPosition) => Transform.InverseTransformPoint(worldPosition);

    /// <summary>Positions outside the path wrap round a closed one and stop at the ends of an open one.</summary>
    public Vector2 PathToWorldPosition(float length) => nodes.Count switch
    {
        0 => Vector2.Zero,
        1 => WorldPositionOfNode(0),
        _ => PathToWorldBinary(OntoPath(length)),
    };

    /// <summary>The world position at a path position that is already wrapped or clamped.</summary>
    public Vector2 PathToWorldBinary(float length)
    {
        GetSegment(length, out int left, out int right);
        float share = left == right ? 0 : Maths.InverseLerp(DistanceOfNode(left), nodes[right].distanceFromStart, length);
        return GetPathPointWorldPosition(Vector2.Lerp(nodes[left].localPosition, nodes[right].localPosition, share));
    }

    /// <summary>Finds the nodes on either side of a path position; equal indices mean exactly that node.</summary>
    public void GetSegment(float length, out int leftIndex, out int rightIndex)
    {
        int last = nodes.Count - 1;
        if (length <= 0 || length >= nodes[pathClosed ? 0 : last].distanceFromStart)
        {
            leftIndex = rightIndex = length <= 0 || pathClosed ? 0 : last;
            return;
        }

        (leftIndex, rightIndex) = (0, pathClosed ? nodes.Count : last);
        while (rightIndex - 1 > leftIndex)
        {
            int middle = (leftIndex + rightIndex) / 2;
            if (length < nodes[middle].distanceFromStart)
                rightIndex = middle;
            else
                leftIndex = middle;
        }
        rightIndex %= nodes.Count;
    }

    /// <summary>The unit vector to the left of travel, over a chord of twice <paramref name="accuracy"/>.</summary>
    public Vector2 GetNormalOfPathPosition(float length, float accuracy)
    {
        // An open path is clamped: wrapped, the chord at its very end would span the whole path backwards.
        length = pathClosed ? length : OntoPath(length);
        float behind = !pathClosed && length < accuracy ? length : length - accuracy;
        return (PathToWorldPosition(length + accuracy) - PathToWorldPosition(behind)).Perpendicular.Normalized;
    }

    /// <summary>The world points of a stretch, ends included. On a closed path a start past the end runs over the seam.</summary>
    public List<Vector2> GetPathSegment(float start, float end)
    {
        // A loop runs on from the start to where it next meets the end, however far past the loop's length the start is.
        if (start > end && pathClosed && lengthOfPath > 0)
            end += lengthOfPath * MathF.Ceiling((start - end) / lengthOfPath);
        else if (start > end && !pathClosed)
            (start, end) = (end, start);

        List<Vector2> points = [PathToWorldPosition(start)];
        (int firstLap, int lastLap) = Laps(start, end);
        for (int lap = firstLap; lap <= lastLap; lap++)
        {
            for (int node = pathClosed ? 0 : 1; node < nodes.Count; node++)
            {
                float at = lap * lengthOfPath + DistanceOfNode(node);
                if (start < at - EPSILON && at + EPSILON < end)
                    points.Add(WorldPositionOfNode(node));
            }
        }
        points.Add(PathToWorldPosition(end));
        return points;
    }

    // A loop passes its nodes again on each lap, node 0 at its start: a stretch may cross the seam, and more than once.
    private (int First, int Last) Laps(float start, float end) => pathClosed && lengthOfPath > 0
        ? ((int)MathF.Floor(start / lengthOfPath), (int)MathF.Ceiling(end / lengthOfPath) - 1)
        : (0, 0);

    private float OntoPath(float length) => pathClosed ? negativeModF(length, lengthOfPath) : Math.Clamp(length, 0, lengthOfPath);
}
