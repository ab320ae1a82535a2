using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Dynamics;
using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Glimhop.Engine;

/// <summary>
/// Runs inside the library's step: decides which of its contacts are solid and folds them into one encounter per pair.
/// </summary>
sealed class ContactListener(EncounterList encounters)
{
    // The library lets shapes sink this far into each other's skin on landing. Only what goes deeper is reported as depth.
    const float NormalOverlap = 2.5f * Settings.LinearSlop;

    // A corner that stands out less than this from the surface under a ball is a seam, not a step.
    const float SeamHeight = 0.01f;

    public static bool LayersInteract(Aether.Fixture a, Aether.Fixture b) =>
        CollisionLayers.Interact(ColliderOf(a).SceneObject.Layer, ColliderOf(b).SceneObject.Layer);

    public void BeforeSolving(NativeContact contact, ref Manifold previous)
    {
        if (!contact.IsTouching)
            return;
        var (surface, visitor) = (contact.FixtureA, contact.FixtureB);
        if (AreJoined(surface.Body, visitor.Body) || IsSeam(contact))
        {
            contact.Enabled = false;
            return;
        }

        contact.GetWorldManifold(out var nativeNormal, out var points);
        var (point, normal) = (points[0].ToEngine(), nativeNormal.ToEngine());
        if (IsRatherTheVisitor(surface, visitor))
            (surface, visitor, normal) = (visitor, surface, -normal);
        if (visitor.Shape is CircleShape circle)
            point = PointOnBall(visitor.Body.GetWorldPoint(circle.Position).ToEngine(), circle.Radius, point, normal);

        var encounter = encounters.Find(ColliderOf(visitor), ColliderOf(surface), isOverlap: false)
            ?? Begin(visitor, surface, normal);
        contact.Enabled = !encounter.PassesThrough;

        var velocity = visitor.Body.GetLinearVelocityFromWorldPoint(point.ToNative())
            - surface.Body.GetLinearVelocityFromWorldPoint(point.ToNative());

        // Gravity breaks the tie for a ball at rest in a corner, in favour of the floor.
        var approach = -Vector2.Dot(velocity.ToEngine() + Physics.Gravity * Time.Step, normal);
        if (encounter.IsSeenThisStep && approach <= encounter.Approach)
            return;

        var frame = SimulatedBody.NativePose(surface.Body);
        encounter.IsSeenThisStep = true;
        encounter.Approach = approach;
        encounter.LocalPoint = frame.ToLocal(point);
        encounter.LocalNormal = frame.DirectionToLocal(normal);
    }

    Encounter Begin(Aether.Fixture visitor, Aether.Fixture surface, Vector2 normal)
    {
        var encounter = encounters.Add(ColliderOf(visitor), ColliderOf(surface), isOverlap: false);
        encounter.PassesThrough = LetsThrough(surface, visitor, normal) || LetsThrough(visitor, surface, -normal);
        return encounter;
    }

    static bool LetsThrough(Aether.Fixture surface, Aether.Fixture visitor, Vector2 normal) =>
        ColliderOf(surface).OneWay is { } platform
        && (!platform.Holds(normal)
            || ColliderOf(surface).Outline.Encloses(surface.Body.GetLocalPoint(visitor.Body.WorldCenter).ToEngine()));

    // The library puts circles second. Of two alike, the one that falls is the visitor.
    static bool IsRatherTheVisitor(Aether.Fixture first, Aether.Fixture second) =>
        first.Shape.ShapeType == second.Shape.ShapeType && second.Body.BodyType != Aether.BodyType.Dynamic;

    static Vector2 PointOnBall(Vector2 centre, float radius, Vector2 midpoint, Vector2 normal)
    {
        var overlap = 2 * (radius - Vector2.Dot(centre - midpoint, normal));
        return centre - normal * (radius - MathF.Max(0, overlap - NormalOverlap));
    }

    static bool AreJoined(Aether.Body a, Aether.Body b)
    {
        for (var link = b.JointList; link is not null; link = link.Next)
        {
            if (link.Other == a)
                return true;
        }
        return false;
    }

    /// <summary>Whether a ball has met the corner of one collider that lies flush with another that it is rolling on.</summary>
    static bool IsSeam(NativeContact corner)
    {
        if (corner.Manifold.Type != ManifoldType.Circles || corner.FixtureA.Shape is not EdgeShape)
            return false;

        var tip = corner.FixtureA.Body.GetWorldPoint(corner.Manifold.LocalPoint);
        for (var link = corner.FixtureB.Body.ContactList; link is not null; link = link.Next)
        {
            if (link.Contact is not { IsTouching: true, Enabled: true, Manifold.Type: ManifoldType.FaceA } face
                || face.FixtureA.Tag == corner.FixtureA.Tag || face.FixtureB != corner.FixtureB)
                continue;
            var fromFace = face.FixtureA.Body.GetLocalPoint(tip) - face.Manifold.LocalPoint;
            if (Vector2.Dot(fromFace.ToEngine(), face.Manifold.LocalNormal.ToEngine()) < SeamHeight)
                return true;
        }
        return false;
    }

    static Collider ColliderOf(Aether.Fixture fixture) => (Collider)fixture.Tag;
}
