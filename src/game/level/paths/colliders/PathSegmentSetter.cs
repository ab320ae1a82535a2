/*
 * Builds a path's colliders anew on each Sync, under a renewed child object. One polygon covers
 * the whole outline. With exactly one segment it takes that segment's layer and needs no triggers;
 * otherwise it goes on the common surface layer, and each run from GetRuns adds a trigger edge on
 * the layer of its kind. StartupEx must have found the path first.
 */
namespace Glimhop.Levels;

/// <summary>
/// Turns a path into one solid collider and, where its surface varies, a trigger edge for each kind to be read from.
/// </summary>
[SerializeWithLevel]
public sealed class PathSegmentSetter : AVantrelLoadingManagerSyncIniBehaviour, IColliderCreator
{
    public const string ContainerName = "_C";

    [SerializeFieldWithLevel(1)]
    public bool generateColliders = true;

    /// <summary>The path encloses air, not ground: it is the wall of a room.</summary>
    public bool hollow;

    private Path path = null!;

    [SerializeFieldWithLevel(0)]
    public List<PathSegment> segments { get; set; } = [];

    /// <summary>The segments, each on its own, except that a loop's last joins its first when they are of one kind.</summary>
    public IEnumerable<PathSegment[]> GetRuns(bool pathClosed)
    {
        // On a loop of Normal, Sticky, Normal the runs are [2, 0] and [1]: the pair is in order of
        // travel, and the shortened count keeps segment 2 from coming twice.
        bool merge = pathClosed && segments.Count > 1 && segments[0].type == segments[^1].type;
        for (int i = 0; i < segments.Count - (merge ? 1 : 0); i++)
            yield return merge && i == 0 ? [segments[^1], segments[0]] : [segments[i]];
    }

    public void RecreateAll()
    {
        SceneObject container = SceneObject.RenewChild(ContainerName);
        if (generateColliders)
            CreatePolygonCollider(container);
    }

    public void CreatePolygonCollider(SceneObject container)
    {
        var polygon = new PolygonCollider { Points = path.GetLocalPositions(), IsHollow = hollow };
        if (segments.Exists(segment => segment.type == PathSegment.SurfaceType.Bouncy))
            polygon.EdgeBounciness = [.. path.nodes.Select((_, node) => BouncinessAfter(node))];

        bool isUniform = segments.Count == 1;
        int layer = isUniform ? LayerOf(segments[0]) : PhysicsLayers.LevelObjectSurface;
        container.With(new SceneObject("Collider", polygon).OnLayer(layer));
        if (!isUniform)
            CreateEdgeColliderTriggers(container);
    }

    public void CreateEdgeColliderTriggers(SceneObject container)
    {
        foreach (PathSegment[] run in GetRuns(path.pathClosed))
        {
            // In a merged pair this is the loop's first segment. The last segment's points go in
            // front, less their final one, where the two stretches meet.
            List<Vector2> points = path.GetPathSegment(run[^1].start, run[^1].end);
            if (run.Length > 1)
                points.InsertRange(0, path.GetPathSegment(run[0].start, run[0].end).SkipLast(1));
            var edge = new EdgeCollider { Points = points.ConvertAll(path.GetPathPointLocalPosition), IsTrigger = true };
            container.With(new SceneObject($"{run[0].type}_Trigger", edge).OnLayer(LayerOf(run[0])));
        }
    }

    protected override IEnumerable StartupEx()
    {
        path = SceneObject.RequireComponent<Path>();
        return base.StartupEx();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        RecreateAll();
        yield return null;
    }

    /// <summary>
    /// The enum member's name is the lookup key, so renaming a member changes the layer asked for.
    /// </summary>
    private static int LayerOf(PathSegment segment) => CollisionLayers.NumberOf(segment.type.ToString());

    private float BouncinessAfter(int node)
    {
        // The edge's middle decides, because a node may lie on the border of two segments. Nodes
        // at 4 and 6 test 5, which belongs to a segment starting at 5, not to one ending there.
        float middle = (path.DistanceOfNode(node) + path.nodes[(node + 1) % path.nodes.Count].distanceFromStart) / 2;
        PathSegment? under = segments.Find(segment => segment.start <= middle && middle < segment.end);
        return under?.type == PathSegment.SurfaceType.Bouncy ? Feel.Bounciness : 0;
    }
}
