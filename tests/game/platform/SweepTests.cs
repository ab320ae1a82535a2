/*
 * Tests overlap checks and swept movement, where a body covers ten units in one step and would
 * jump through a thin wall. Throw sets up the wall, the body and a receiver that records each hit,
 * turns the body round and gives the answer under test. The guard then acts either in a host frame
 * or through a direct call.
 */
using static Glimhop.Platform.RaycastCollisionResult;

namespace Glimhop.Tests;

public sealed class SweepTests : EngineTest
{
    // Ten units a step, towards a thin wall that the front of a shape of radius 0.5 reaches half way.
    static readonly Vector3 Fast = Vector3.UnitX * 10 / Time.Step;

    readonly Body3D body = new() { Velocity = Fast };
    readonly RaycastCollisionDetection guard = new();
    readonly List<RaycastCollisionInfo> hits = [];

    /// <summary>
    /// The cases fit a box reaching 0.5 from its centre: along x the limit is 0.5 + 1 = 1.5. At
    /// (1.3, 1.3) the corner is 0.8 away on both axes, about 1.13 in all, so the sphere misses
    /// although the bounding boxes overlap.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0, true)]
    [InlineData(1.6f, 0, false)]
    [InlineData(1.3f, 1.3f, false)]
    public void ASphereOverlapsABoxWithinItsRadius(float x, float y, bool overlaps)
    {
        var (box, sphere) = (new BoxCollider3D(), new SphereCollider3D { Radius = 1 });
        Place(box);
        Place(sphere).At(x, y);
        Assert.Equal(overlaps, ColliderHelper.DoCollidersOverlap(sphere, box));
    }

    /// <summary>
    /// Contact comes with the centre at 5, and the body halts 0.05 before it, at 4.95. One
    /// recursion spends the remaining half step backwards: 4.95 - 5 = -0.05. With none, the rest of
    /// the step is lost.
    /// </summary>
    [Theory]
    [InlineData(false, 1, -0.05f)]
    [InlineData(true, 1, -0.05f)]
    [InlineData(false, 0, 4.95f)]
    public void ABounceSpendsTheRestOfTheStepAtTheNewVelocity(bool isCapsule, int recursions, float x)
    {
        guard.maxRecursions = recursions;
        Throw(isCapsule ? new CapsuleCollider3D() : new SphereCollider3D(), Bounce);

        Host.RunFrames();
        Assert.Equal(x, body.Transform.Position.X, 0.01);
        Assert.Equal(-1, hits.Single().impactNormal.X, 0.01);
        Assert.Equal(5.5, hits[0].impactPoint.X, 0.01);

        Host.RunFrames();
        Assert.Equal(x - 10, body.Transform.Position.X, 0.01);
        ExpectProblem("untested");
    }

    [Theory]
    [InlineData(DoNotMoveFurther, 5.5f)]
    [InlineData(PassThrough, 10)]
    public void APointMovedByHandGoesAsFarAsTheReceiverAllows(RaycastCollisionResult answer, float x)
    {
        Throw(shape: null, answer);
        // The velocity comes from the delegate, so the receiver turning the body round does not
        // alter this move. A point has no radius and gets to the wall's face at 5.5.
        guard.MoveAccordingToVelocity(() => Fast, Time.Step);

        Assert.Single(hits);
        Assert.Equal(x, body.Transform.Position.X, 0.01);
        ExpectProblem("untested");
    }

    void Throw(Collider3D? shape, RaycastCollisionResult answer)
    {
        // The face towards the body lies at 5.51 - 0.01 = 5.5.
        Place(new BoxCollider3D { Size = new Vector3(0.02f, 9, 9) }).At(5.51f, 0);
        Stage.Add(new SceneObject("Thrown", body, shape, guard));
        guard.SetCollisionEventReceiver(hit =>
        {
            hits.Add(hit);
            body.Velocity = -Fast;
            return answer;
        });
    }
}
