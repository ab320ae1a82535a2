using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glimhop.Engine;

/// <summary>
/// All that lies within a radius of the convex hull of some world points. One point makes a sphere, two a capsule,
/// and with no radius three make a triangle and eight a box.
/// </summary>
public readonly struct Hull(float radius, params Vector3[] points) : ISupportMappable
{
    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 outwards = direction;
        Vector3 farthest = points[0];
        foreach (Vector3 point in points)
        {
            if (Vector3.Dot(point - farthest, outwards) > 0)
                farthest = point;
        }
        result = outwards == Vector3.Zero ? farthest : farthest + radius * Vector3.Normalize(outwards);
    }

    void ISupportMappable.GetCenter(out JVector point) => point = points.Aggregate(Vector3.Add) / points.Length;
}
