/*
 * Runs bodies, colliders and joints through the simulation and checks where they end, how fast
 * they move and which contacts they noticed. Tests build their shapes with Box, Ball and Place,
 * then let Host advance the frames. MoveTo and TurnTo are carried out by a following step, so a
 * frame must run before their result is read. The last two tests change the length of a frame, so
 * that frames and the fixed steps of a sixtieth of a second no longer coincide.
 */
namespace Glimhop.Tests;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void An_impulse_acts_at_once_and_a_force_in_the_next_step_whatever_the_size()
    {
        var ball = Ball(0, 0);
        (ball.Mass, ball.GravityScale) = (2, 0);
        ball.Transform.LocalScale = new(5);
        ball.AddForce(new(4, 0), ForceMode.Impulse);
        ball.AddForce(new(0, 120));
        // The impulse of 4 on a mass of 2 gives a speed of 2 without any step.
        Assert.Equal(new(2, 0), ball.Velocity);

        Host.RunFrames(3);
        // The force gives 120 / 2 / 60 = 1, once: it is spent after one step though three frames
        // have run.
        AssertNear(new(2, 1), ball.Velocity, 0.001f);
    }

    [Fact]
    public void A_mover_carries_a_concave_rider_and_leaves_no_velocity_behind()
    {
        var mover = Box(0, 0, 4, 1, new Body { IsKinematic = true }).RequireComponent<Body>();
        var rider = new Body();
        Place(rider, new PolygonCollider { Points = [new(-1, 0), new(1, 0), new(1, 1), new(0, 0.4f), new(-1, 1)] });
        Host.RunFrames(10);

        for (var step = 1; step <= 120; step++)
        {
            // The mover's centre starts half its height below 0, so that its top meets the rider's
            // feet. After 120 steps, two seconds, it has gone 2 across and 1 up.
            mover.MoveTo(new Vector2(0, -0.5f) + new Vector2(1, 0.5f) * step * Time.Step);
            Host.RunFrames();
        }
        Host.RunFrames(30);

        AssertNear(new(2, 0.5f), mover.Position, 0.001f);
        AssertNear(new(2, 1), rider.Position, 0.1f);

        mover.MoveTo(new(30, 0));
        mover.TurnTo(200);
        Host.RunFrames();
        AssertNear(new(30, 0), mover.Position, 0.001f);
        // The difference is taken round the circle, since 200 and -160 degrees are the same turn.
        Assert.Equal(0, Maths.DeltaAngle(200, mover.Rotation), 0.01f);
        Assert.Equal((Vector2.Zero, 0f), (mover.Velocity, mover.AngularVelocity));
    }

    [Fact]
    public void A_platform_at_rest_meets_a_fast_ball_only_where_it_stands()
    {
        // Down by one in a single step, then still: nothing is left of the move that could catch a ball passing above it.
        var platform = Box(0, 1, 4, 1, new Body { IsKinematic = true }).RequireComponent<Body>();
        Host.RunFrames(5);
        platform.MoveTo(new(0, -0.5f));
        Host.RunFrames(30);
        // The ball flies 0.2 above the platform's top at 0, through the space that the platform
        // crossed on its way down. Half a second at speed 40 takes it from -8 to 12, past the
        // whole platform.
        var ball = Ball(-8, Radius + 0.2f);
        (ball.GravityScale, ball.Velocity) = (0, new(40, 0));
        Host.RunSeconds(0.5);
        Assert.Empty(Notices(ball).Changes);

        // A leap while at rest takes its shapes along.
        platform.Position = new(20, -0.5f);
        Host.RunFrames(30);
        (ball.Position, ball.GravityScale, ball.Velocity) = (new(20, 6), 1, new(0, -30));
        Host.RunSeconds(1);
        Assert.Equal(["touch"], Notices(ball).Changes);
        AssertNear(new(20, Radius), ball.Position);
    }

    [Fact]
    public void A_fixed_joint_holds_on_a_rotor_through_whole_turns_and_lets_go()
    {
        var rotor = new Body { IsKinematic = true };
        Place(rotor, new CircleCollider { Radius = 2 });
        var joint =
            new FixedJoint { Enabled = false, ConnectedBody = rotor, Anchor = new(0, -Radius), ConnectedAnchor = new(2, 0) };
        var ball = Ball(2 + Radius, 0, joint);
        // Turned this way, the ball's bottom anchor meets the rotor's rim and its up points
        // outward. This must be done before the joint is enabled, as the loop expects that angle
        // to the rotor to be kept.
        ball.Rotation = -90;
        joint.Enabled = true;

        // Two and a quarter turns, so angles that wrap at 180 or 360 degrees are passed more than
        // once.
        for (var angle = 3; angle <= 810; angle += 3)
        {
            rotor.TurnTo(angle);
            Host.RunFrames();
            AssertNear(Vector2.FromDegrees(angle) * (2 + Radius), ball.Position);
            AssertNear(Vector2.FromDegrees(angle), ball.Up);
        }

        // At 810 degrees the ball stands right above the rotor. With its speed cleared it can only
        // fall back onto it.
        joint.Enabled = false;
        ball.Velocity = Vector2.Zero;
        Host.RunFrames(5);
        Assert.Contains("touch", Notices(ball).Changes);
    }

    [Fact]
    public void A_hinge_follows_its_live_anchor_and_a_spring_waits_for_a_body()
    {
        var (hinge, spring) = (new HingeJoint(), new SpringJoint { Distance = 0.005f, Frequency = 3, DampingRatio = 0.8f });
        Place(new Body { IsKinematic = true }, hinge, spring);
        var key = new Body { LinearDrag = 5 };
        Place(key, new CircleCollider { IsTrigger = true });
        var ball = Ball(2, 0);
        ball.LinearDrag = 3;
        (hinge.ConnectedBody, hinge.ConnectedAnchor) = (key, new(0.6f, 0));
        // Only the hinge has a body so far; the spring has to bear being without one.
        Host.RunSeconds(0.3);
        (hinge.ConnectedAnchor, spring.ConnectedBody) = (new(0.9f, 0), ball);
        Host.RunSeconds(4);

        // The key hangs below the hinge by the new anchor's length of 0.9, not the 0.6 it began
        // with.
        AssertNear(new(0, -0.9f), key.Position, 0.05f);
        AssertNear(Vector2.Zero, ball.Position, 0.1f);
    }

    [Fact]
    public void The_same_throw_ends_in_the_same_place_at_any_frame_rate()
    {
        Assert.Equal(Throw(framesPerSecond: 60), Throw(framesPerSecond: 144));

        Vector2 Throw(int framesPerSecond)
        {
            Host.FrameSeconds = 1.0 / framesPerSecond;
            var bowl = Place(new EdgeCollider { Points = [new(-6, 5), new(-2, -1), new(1, -2), new(7, 6)], Bounciness = 0.7f });
            var ball = Ball(-3, 6);
            var end = Time.StepCount + 200;
            // Waiting counts steps, not frames. At both rates a frame holds at most one step, so
            // the exact count is not jumped over.
            Host.RunUntil(() => Time.StepCount == end);
            var rest = ball.Position;
            // Both are removed so that the second throw meets only its own bowl and ball.
            bowl.DestroyNow();
            ball.SceneObject.DestroyNow();
            return rest;
        }
    }

    [Fact]
    public void The_transform_glides_evenly_between_steps()
    {
        Host.FrameSeconds = 1.0 / 144;
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new(14.4f, 0));
        // Six frames are two and a half steps, enough to have two positions to glide between.
        Host.RunFrames(6);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Transform.Position.X;
            Host.RunFrames();
            // Speed 14.4 over 144 frames is 0.1 a frame. A transform that only followed the steps
            // would stand still in some frames and jump by 0.24 in others.
            Assert.Equal(0.1f, ball.Transform.Position.X - before, 0.001f);
        }
    }
}
