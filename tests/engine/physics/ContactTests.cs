/*
 * Drives the physics engine frame by frame and checks what its bodies report and where they end
 * up. Nearly all tests lay out colliders, add a ball, run the host for some frames or seconds,
 * then read the ball's position and the log of its Recorder. That log is in order and keeps
 * growing, so later asserts repeat the earlier entries. The last two tests ask Physics casts
 * directly, the final one without a step between a move and the cast.
 */
namespace Glimhop.Tests;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_ball_rolls_through_a_concave_bowl_as_one_smooth_contact(int winding)
    {
        // 41 points, 3 degrees apart, run from 210 to 330 degrees at radius 8; the two corners at
        // y = -9 close the outline underneath, so the bowl is the top of a solid.
        var rim = Enumerable.Range(0, 41).Select(i => Vector2.FromDegrees(210 + i * 3) * 8);
        // A scale of -1 mirrors the outline and so reverses the order of its points; the contact
        // normals must point into the bowl either way.
        Place(new PolygonCollider { Points = [.. rim, new(8, -9), new(-8, -9)] }).Transform.LocalScale = new(winding, 1, 1);
        // 238 degrees is 32 to the left of the bottom, and the ball starts 0.02 short of touching.
        var start = Vector2.FromDegrees(238) * (8 - Radius - 0.02f);
        var ball = Ball(start.X, start.Y);

        for (var frame = 0; frame < 240; frame++)
        {
            Host.RunFrames();
            // Touching the rim puts the centre 7.6 from the origin. The flat facets come at most
            // 0.003 nearer, so 0.03 leaves room for that and the starting gap but not for a hop.
            Assert.InRange(ball.Position.Length(), 8 - Radius - 0.03f, 8 - Radius);
        }

        // A single touch with no part shows that passing from facet to facet does not end the
        // contact.
        Assert.Equal(["touch"], Notices(ball).Changes);
        // Recorder adds a contact on touch and on each stay, so 240 frames give at most 240, less
        // the few in which the ball falls onto the rim.
        Assert.InRange(Notices(ball).Contacts.Count, 235, 240);
        // The ball starts near x = -4, so a point beyond 3 proves that it rolled across the
        // bottom.
        Assert.Contains(Notices(ball).Contacts, contact => contact.Point.X > 3);
        Assert.All(Notices(ball).Contacts, contact => Assert.True(contact.Normal.Y > 0.8f));
        Assert.InRange(Notices(ball).DeepestPoint, 0, 0.005f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    public void Seams_between_colliders_do_not_kick(float speed)
    {
        // Boxes one wide, centred at x = 0 to 29, make a flat floor up to x = 29.5 with a seam at
        // every half.
        for (var i = 0; i < 30; i++)
            Box(i, 0, 1);
        var ball = Ball(0, Radius + 0.005f);
        ball.Velocity = new(speed, 0);

        for (var frame = 0; frame < 120; frame++)
        {
            Host.RunFrames();
            // A ball that caught the side of the next box would be thrown upwards here, or lose
            // its speed below.
            Assert.InRange(ball.Velocity.Y, -0.05f, 0.05f);
        }
        Assert.True(ball.Velocity.X > speed * 0.6f);
    }

    [Fact]
    public void Landing_in_a_corner_is_no_squash_but_a_press_is()
    {
        // Two separate edges meet in a right angle at the origin. The ball comes to rest touching
        // both, its centre at 0.4 * sqrt(2), about 0.57, and its top near 0.97.
        Place(new EdgeCollider { Points = [new(-2, 2), new(0, 0)] });
        Place(new EdgeCollider { Points = [new(0, 0), new(2, 2)] });
        var ball = Ball(0, 5);
        Host.RunSeconds(2);
        Assert.InRange(Notices(ball).DeepestPoint, 0, 0.0049f);

        // The press reaches from y = 1 to 2, just above the resting ball, and sinks 0.25 in half a
        // second. DeepestPoint keeps its maximum, so the landing has to be checked before this.
        var press = Box(0, 2, 0.5f, 1, new Body { IsKinematic = true }).RequireComponent<Body>();
        press.Velocity = new(0, -0.5f);
        Host.RunSeconds(0.5);
        Assert.True(Notices(ball).DeepestPoint > 0.02f);
    }

    /// <summary>
    /// The leads shift where the steps fall relative to the two thin edges, so a pass by lucky
    /// placement in one case shows up in another.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(0.55f)]
    public void A_fast_ball_skips_neither_a_thin_trigger_nor_a_thin_edge(float lead)
    {
        var trigger = new EdgeCollider { IsTrigger = true, Points = [new(3, -5), new(3, 5)] };
        Place(trigger, new Recorder());
        Place(new EdgeCollider { Points = [new(6, -5), new(6, 5)], Bounciness = 0.1f });
        var ball = Ball(lead, 0);
        ball.RequireComponent<CircleCollider>().Radius = 0.1f;
        ball.Velocity = new(40, 0);

        Host.RunFrames(15);

        Assert.Equal(["enter", "leave"], Notices(trigger).Changes);
        // The order is the point: the trigger at 3 is left before the wall at 6 is touched, and
        // the small bounce then ends that contact.
        Assert.Equal(["enter", "leave", "touch", "part"], Notices(ball).Changes);
        Assert.InRange(ball.Position.X, 5, 6);
    }

    [Fact]
    public void Only_a_continuous_body_pays_for_a_sweep_among_many_shapes()
    {
        // A finely faceted hollow: a ball at rest in it is near dozens of edges at once.
        var facets = Enumerable.Range(0, 61).Select(i => Vector2.FromDegrees(240 + i) * 3);
        Place(new EdgeCollider { Points = [.. facets] });
        // Built without the Ball helper, because a Recorder's growing lists would allocate and
        // spoil the count.
        var ball = Stage.Add(new SceneObject("Ball", new Body { IsContinuous = true }, new CircleCollider { Radius = Radius })
            .At(0, -3 + Radius + 0.01f)).RequireComponent<Body>();
        // Lets the ball settle and keeps first-time allocations out of the measurement.
        Host.RunSeconds(1);

        // Allocation is the sign of a sweep here. The counter covers just the calling thread, so
        // the steps must run on it.
        long AllocatedOverASecond()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.RunSeconds(1);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Without this the zero below would prove nothing: it shows that the sweep does allocate
        // among so many edges.
        Assert.True(AllocatedOverASecond() > 0);
        ball.IsContinuous = false;
        Host.RunSeconds(0.1);
        Assert.Equal(0, AllocatedOverASecond());
    }

    [Fact]
    public void Disabling_ends_a_contact_but_turning_trigger_or_kinematic_does_not()
    {
        var floor = Box(0, 0, 4);
        var ball = Ball(0, Radius);
        Host.RunFrames(5);
        // No frame runs between the two calls, yet the contact must end and begin anew.
        floor.SetActive(false);
        floor.SetActive(true);
        Host.RunFrames(2);
        Assert.Equal(["touch", "part", "touch"], Notices(ball).Changes);

        // The velocity is set before the body turns kinematic and the impulse comes after; neither
        // may move the ball, which must still be at zero three frames later.
        ball.Velocity = Vector2.One;
        ball.IsKinematic = true;
        ball.AddForce(Vector2.One, ForceMode.Impulse);
        floor.RequireComponent<Collider>().IsTrigger = true;
        ball.Position = Vector2.Zero;
        Host.RunFrames(3);

        // Turning the floor into a trigger adds an enter but no part for the contact it replaces.
        Assert.Equal(["touch", "part", "touch", "enter"], Notices(ball).Changes);
        // Of the three frames the first gives the enter and the other two the stays.
        Assert.Equal(2, Notices(ball).OverlapStays);
        Assert.Equal(Vector2.Zero, ball.Position);
        Assert.True(floor.RequireComponent<Collider>().IsTouching(ball.RequireComponent<Collider>()));
    }

    [Fact]
    public void A_body_hears_its_childrens_contacts_but_not_their_overlaps()
    {
        var parent = new Recorder();
        Place(new Body { IsKinematic = true }, parent,
            new SceneObject("Solid", new BoxCollider()),
            new SceneObject("Area", new CircleCollider { IsTrigger = true, Radius = 2 }));
        // The ball's underside starts at 2.6, outside the area of radius 2, so it enters that
        // before it touches the solid.
        var ball = Ball(0, 3);
        Host.RunSeconds(1);

        Assert.Equal(["touch"], parent.Changes);
        Assert.Equal(["enter", "touch"], Notices(ball).Changes);
    }

    // A ball looks for triggers only where its layer meets the layer of one, which a saw's does not.
    [Theory]
    [InlineData(false, 5, true)]
    [InlineData(true, 5, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 0, false)]
    public void A_moving_ball_enters_a_trigger_only_where_their_layers_meet(bool kinematic, int triggerLayer, bool enters)
    {
        CollisionLayers.SetInteraction(4, 0, false);
        var trigger = new EdgeCollider { IsTrigger = true, Points = [new(3, -5), new(3, 5)] };
        Place(trigger, new Recorder()).OnLayer(triggerLayer);
        var ball = Ball(0, 0);
        ball.SceneObject.OnLayer(4);
        ball.IsKinematic = kinematic;
        // Set after IsKinematic, since a body that turns kinematic with a velocity stays where it
        // is.
        ball.Velocity = new(10, 0);

        Host.RunFrames(40);

        Assert.Equal(enters ? ["enter", "leave"] : [], Notices(trigger).Changes);
        // Shows that the ball went past the trigger at 3, so an empty log does not come from
        // falling short.
        Assert.True(ball.Position.X > 5);
    }

    [Fact]
    public void A_handler_may_destroy_and_teleport_and_a_teleport_sweeps_nothing()
    {
        Box(0, 0, 4);
        // Stands between the ball and its target at x = 10; a sweep along the teleport would log
        // an enter.
        Place(new EdgeCollider { IsTrigger = true, Points = [new(5, -50), new(5, 50)] });
        var ball = Ball(0, 1);
        Notices(ball).WhenTouched = contact =>
        {
            contact.Other.SceneObject.DestroyNow();
            ball.Transform.Position2D = new(10, 0);
        };
        Host.RunSeconds(1);

        Assert.Equal(["touch", "part"], Notices(ball).Changes);
        Assert.Equal(10, ball.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(0.2f, 14, true)]
    [InlineData(2, 14, true)]
    [InlineData(2, 10, false)]
    public void A_one_way_platform_is_passed_from_below_and_landed_on(float thickness, float speed, bool getsThrough)
    {
        Box(0, 3, 4, thickness, new OneWayPlatform());
        var ball = Ball(0, 0);
        ball.Velocity = new(0, speed);
        Host.RunSeconds(2);

        // The first contact comes from below and must be disabled. The last is enabled if the ball
        // cleared the top and landed; in the third case it turns back inside the platform and must
        // fall out again without being caught.
        Assert.False(Notices(ball).Contacts[0].Enabled);
        Assert.Equal(getsThrough, Notices(ball).Contacts[^1].Enabled);
        Assert.Equal(getsThrough, ball.Position.Y > 3);
    }

    [Fact]
    public void Layers_can_stop_meeting_at_run_time()
    {
        CollisionLayers.SetInteraction(0, 5, false);
        var floor = Box(0, 0, 4);
        var ball = Ball(0, Radius);
        Host.RunFrames(5);
        // The pair 0 and 5 was switched off beforehand, so the change of layer alone must end the
        // contact and let the ball fall.
        floor.Layer = 5;
        Host.RunSeconds(1);

        Assert.Equal(["touch", "part"], Notices(ball).Changes);
        Assert.True(ball.Position.Y < -5);
    }

    [Fact]
    public void A_ball_caught_inside_a_solid_comes_out_on_the_near_side()
    {
        Box(0, 0, 10, 10);
        // The top is 2 away, the sides 5 and the bottom 8, so the ball must come out upwards.
        var ball = Ball(0, -2);
        Host.RunSeconds(0.5);
        AssertNear(new(0, Radius), ball.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void No_press_forces_a_ball_out_of_a_room(float speed)
    {
        Place(new PolygonCollider { IsHollow = true, Points = [new(-5, 0), new(5, 0), new(5, 9), new(-5, 9)] });
        var press = Box(0, 2, 3, 1, new Body { IsKinematic = true }).RequireComponent<Body>();
        var ball = Ball(0, Radius);
        // In five seconds the press travels 5 or 30 units, through the ball and the floor, so the
        // ball must be back on the floor once it has gone.
        press.Velocity = new(0, -speed);
        Host.RunSeconds(5);
        Assert.Equal(Radius, ball.Position.Y, 0.02f);
    }

    [Fact]
    public void Casts_find_scaled_and_turned_outlines_by_mask()
    {
        // Turning by -90 takes (-1, 1) and (1, 1) to (1, 1) and (1, -1); doubled, that is an
        // upright line at x = 2 from y = -2 to 2.
        Stage.Add(new SceneObject("Line", new EdgeCollider { IsTrigger = true, Points = [new(-1, 1), new(1, 1)] })
            .Turned(-90).Scaled(2).OnLayer(3));
        Box(0, -1, 4).Layer = 4;
        // Both points coincide, so this outline has no side with a length; the casts must neither
        // fail on it nor report it.
        Place(new PolygonCollider { Points = [Vector2.One, Vector2.One] });

        foreach (var side in new[] { -1, 1 })
        {
            Assert.True(Physics.Raycast(new(2 + side, 0), new(-side, 0), 1.1f, LayerMask.Of(3), out var ray));
            AssertNear(new(2, 0), ray.Point);
            AssertNear(new(side, 0), ray.Normal);
        }
        Assert.False(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 5, LayerMask.Of(0, 4), out _));
        // The box top is 1 below, out of reach of 0.9. The trigger line is just 0.5 away, yet this
        // cast does not report it.
        Assert.False(Physics.CircleCast(new(1.5f, 0), 0.9f, LayerMask.All, out _));
        Assert.True(Physics.CircleCast(new(1.5f, 0), 1.1f, LayerMask.All, out var nearest));
        AssertNear(new(1.5f, -1), nearest.Point);
        AssertNear(Vector2.UnitY, nearest.Normal);
    }

    public static TheoryData<string> Moves => ["transform", "parent", "shape", "teleport"];

    // Between steps only what moved is refreshed, so each way of moving must be heard.
    [Theory]
    [MemberData(nameof(Moves))]
    public void Casts_find_a_collider_where_it_was_moved_between_steps(string move)
    {
        var holder = Place().OnLayer(3);
        var box = new BoxCollider { Size = new(1, 1) };
        // The body is enabled just for the teleport; the other moves go through the transform, the
        // parent or the collider's offset.
        var shape = new SceneObject("Shape", box, new Body { IsKinematic = true, Enabled = move == "teleport" }).OnLayer(3);
        shape.SetParent(holder);
        Host.RunFrames();
        Assert.True(Physics.CircleCast(Vector2.Zero, 0.6f, LayerMask.Of(3), out _));

        var body = shape.RequireComponent<Body>();
        switch (move)
        {
            case "transform": shape.Transform.Position2D = new(10, 0); break;
            case "parent": holder.Transform.Position2D = new(10, 0); break;
            case "shape": box.Offset = new(10, 0); break;
            case "teleport": body.Position = new(10, 0); break;
        }

        // No frame runs after the move. The box is one wide, so its near side is at 9.5, and the
        // last assert makes sure it is not still found at the old place.
        Assert.True(Physics.Raycast(new(5, 0), Vector2.UnitX, 5, LayerMask.Of(3), out var hit));
        AssertNear(new(9.5f, 0), hit.Point);
        Assert.False(Physics.CircleCast(Vector2.Zero, 0.6f, LayerMask.Of(3), out _));
    }
}
