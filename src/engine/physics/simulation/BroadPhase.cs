using nkast.Aether.Physics2D.Collision;

namespace Glimhop.Engine;

/// <summary>
/// The world boxes of all colliders, triggers included, in the library's tree, so that a query meets only what is near.
/// Answers come in the order the colliders joined the world, as a walk over all of them would meet them.
/// </summary>
sealed class BroadPhase
{
    // More than the margins of the exact tests and the rounding in the box of a turned outline.
    const float Slack = 0.01f;

    static readonly Comparison<Collider> ByArrival = static (a, b) => a.Arrival.CompareTo(b.Arrival);

    readonly DynamicTree<Collider> tree = new();
    readonly List<Collider> found = [];
    readonly BroadPhaseQueryCallback gather;

    public BroadPhase() => gather = Gather;

    /// <summary>Moves the collider's box to where its last refresh put it.</summary>
    public void Place(Collider collider)
    {
        if (collider.PlacedFor == (collider.Frame, collider.Outline))
            return;
        collider.PlacedFor = (collider.Frame, collider.Outline);
        if (collider.Outline.Points.Length == 0)
        {
            Remove(collider);
            return;
        }

        var box = WorldBox(collider.Outline.Bounds, collider.Frame);
        var native = new AABB(box.Min.ToNative(), box.Max.ToNative());
        if (collider.Proxy < 0)
        {
            collider.Proxy = tree.AddProxy(ref native);
            tree.SetUserData(collider.Proxy, collider);
        }
        else
        {
            tree.MoveProxy(collider.Proxy, ref native, default);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Proxy >= 0)
            tree.RemoveProxy(collider.Proxy);
        collider.Proxy = -1;
        collider.PlacedFor = default;
    }

    /// <summary>The colliders whose boxes may reach into the given one. The list is reused by the next query.</summary>
    public List<Collider> Near(Vector2 min, Vector2 max)
    {
        found.Clear();
        var box = new AABB((min - new Vector2(Slack)).ToNative(), (max + new Vector2(Slack)).ToNative());
        tree.Query(gather, ref box);
        found.Sort(ByArrival);
        return found;
    }

    static Box WorldBox(Box local, Pose frame) => Box.Empty
        .With(frame.ToWorld(local.Min))
        .With(frame.ToWorld(local.Max))
        .With(frame.ToWorld(new Vector2(local.Min.X, local.Max.Y)))
        .With(frame.ToWorld(new Vector2(local.Max.X, local.Min.Y)));

    bool Gather(int proxy)
    {
        found.Add(tree.GetUserData(proxy));
        return true;
    }
}
