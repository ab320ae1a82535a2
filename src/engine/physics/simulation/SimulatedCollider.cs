using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Glimhop.Engine;

/// <summary>
/// The library's fixtures for one <see cref="Collider"/>. A trigger has none: overlaps are found by our own pass.
/// </summary>
sealed class SimulatedCollider(Collider collider, Aether.World world)
{
    const float Density = 1;
    const float SmallestPieceArea = 1e-4f;

    readonly List<Aether.Fixture> fixtures = [];
    (Outline? Outline, SimulatedBody? Body, bool IsDynamic, int Layer) builtFor;
    Aether.Body? ground;
    Pose groundPose;

    public void BeforeStep()
    {
        // What has not moved since the last step is as it was.
        if (collider.HasMoved)
            collider.Refresh();
        if (collider.IsTrigger)
        {
            // Most colliders are triggers that were never built: they need no further look.
            if (builtFor != default)
                Clear();
            return;
        }

        var wanted =
            (collider.Outline, collider.Owner?.Simulated, collider.Owner is { IsKinematic: false }, collider.SceneObject.Layer);
        if (wanted != builtFor)
        {
            Clear();
            builtFor = wanted;
            Build();
        }
        if (ground is not null && groundPose != collider.Frame)
        {
            groundPose = collider.Frame;
            ground.SetTransform(groundPose.Position.ToNative(), float.DegreesToRadians(groundPose.Angle));
        }
    }

    public void Clear()
    {
        foreach (var fixture in fixtures)
        {
            if (fixture.Body.World is not null)
                fixture.Body.Remove(fixture);
        }
        fixtures.Clear();
        if (ground is not null)
            world.Remove(ground);
        ground = null;
        builtFor.Body?.ForgetMass();
        builtFor = default;
    }

    void Build()
    {
        groundPose = collider.Frame;
        var native = builtFor.Body?.Native
            ?? (ground = world.CreateBody(groundPose.Position.ToNative(), float.DegreesToRadians(groundPose.Angle)));
        // Only continuous bodies sweep; see Body.IsContinuous.
        native.IgnoreCCD = true;
        foreach (var shape in ShapesOf(collider.Outline, builtFor.IsDynamic))
        {
            var bounciness = shape is EdgeShape ? collider.BouncinessOfEdge(fixtures.Count) : collider.Bounciness;
            var fixture = new Aether.Fixture(shape) { Tag = collider, Friction = collider.Friction, Restitution = bounciness };
            native.Add(fixture);
            fixtures.Add(fixture);
        }
        builtFor.Body?.ForgetMass();
    }

    static IEnumerable<Shape> ShapesOf(Outline outline, bool isDynamic)
    {
        if (outline.IsCircle)
            return [new CircleShape(outline.Radius, Density) { Position = outline.Points[0].ToNative() }];

        // Edges are smooth to roll on, but do not collide with other edges, which whatever falls must.
        return isDynamic && outline.IsFilled ? ConvexPieces(outline) : Edges(outline);
    }

    static IEnumerable<Shape> ConvexPieces(Outline outline)
    {
        var polygon = new Vertices(outline.Points.Select(point => point.ToNative()));
        if (polygon.GetArea() < SmallestPieceArea)
            return Edges(outline);
        polygon.ForceCounterClockWise();
        return Triangulate.ConvexPartition(polygon, TriangulationAlgorithm.Bayazit)
            .Where(piece => piece.GetArea() >= SmallestPieceArea)
            .Select(piece => new PolygonShape(piece, Density));
    }

    // Each edge knows its neighbours, so that a ball crosses their joins without a kick.
    static IEnumerable<Shape> Edges(Outline outline)
    {
        var points = outline.Points;
        for (var i = 0; i < outline.EdgeCount; i++)
        {
            var (start, end) = outline.Edge(i);
            yield return new EdgeShape(start.ToNative(), end.ToNative())
            {
                HasVertex0 = outline.IsClosed || i > 0,
                Vertex0 = points[(i + points.Length - 1) % points.Length].ToNative(),
                HasVertex3 = outline.IsClosed || i + 2 < points.Length,
                Vertex3 = points[(i + 2) % points.Length].ToNative(),
            };
        }
    }
}
