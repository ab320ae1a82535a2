using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glimhop.Engine;

/// <summary>Casts among the 3D colliders. They are a world apart from the 2D <see cref="Physics"/>.</summary>
public static class Space3D
{
    /// <summary>
    /// Moves a shape (for a ray, a single point) and gives the first touch of each collider on its way, nearest first.
    /// Colliders that it starts in are left out.
    /// </summary>
    public static List<CastHit3D> CastAll(Hull shape, Vector3 movement, LayerMask layers)
    {
        List<CastHit3D> hits = [];
        foreach (Collider3D collider in Stage.FindComponents<Collider3D>())
        {
            if (collider.IsRunning && layers.Contains(collider.SceneObject.Layer) && Cast(shape, movement, collider) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    static CastHit3D? Cast(Hull shape, Vector3 movement, Collider3D collider)
    {
        CastHit3D? first = null;
        foreach (Hull piece in collider.Pieces)
        {
            bool touches = NarrowPhase.Sweep(piece, shape, JQuaternion.Identity, JVector.Zero, movement,
                out JVector point, out _, out JVector normal, out float share);
            float distance = share * movement.Length();
            if (touches && share is > 0 and <= 1 && !(first?.Distance <= distance))
                first = new CastHit3D(collider, point, normal, distance);
        }
        return first;
    }
}
