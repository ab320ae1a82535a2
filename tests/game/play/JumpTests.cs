/*
 * Pins down the feel of jumping on flat ground, slopes, cushions, slide walls, goo and in barrels,
 * as speeds, heights and times. A test builds its surface from slabs or templates, calls Play to
 * drop or throw the ball, and taps. Tap runs a single frame, so the velocity read right after it
 * is still that of the take-off. The numbers fit a gravity of about 20 and a jump speed of 10, so
 * changing either moves many expectations at once.
 */
using static Glimhop.Play.CharacterVisibilityState;

namespace Glimhop.Tests;

public sealed class JumpTests : PlaygroundTest
{
    [Fact]
    public void From_flat_ground_a_jump_is_two_and_a_half_high_and_lasts_a_second()
    {
        Slab(PhysicsLayers.Normal);
        Play(OnTheGround);
        WaitUntilSeen(Normal);
        Tap();
        AssertNear(new(0, 10), Ball.Velocity);

        // The frame that reads the tap already draws the character in its jump.
        Assert.Equal(Jumped, Seen);

        var (takeOff, top) = (Time.Scaled, 0f);
        // The condition also records the highest point as it is polled. Its comparison with 0
        // holds because the ball's centre stays above the ground, so the wait really ends when the
        // state is Normal again, at the landing.
        WaitUntil(() => (top = MathF.Max(top, Ball.Position.Y)) > 0 && Seen == Normal);
        // A take-off at 10 against a gravity of 20 rises 10 * 10 / 40 = 2.5 and is back after 2 *
        // 10 / 20 = 1 second.
        Assert.Equal(2.45f, top - OnTheGround.Y, 0.05f);
        Assert.Equal(1, Time.Scaled - takeOff, 0.03f);
        Assert.Equal(1, LevelAnalytic.RunJumps!.JumpCount);
    }

    [Fact]
    public void A_slope_aims_the_jump_and_the_speed_along_it_is_kept()
    {
        Slab(PhysicsLayers.Normal + 1, angle: -30);
        Play(new(0, 0.5f));
        Host.RunSeconds(1);
        Tap();

        // A solid disc rolls down with two thirds of the pull along the slope.
        AssertNear(new(6.7f, 10), Ball.Velocity.Rotated(30), 0.2f);
    }

    [Theory]
    [InlineData(0.09f, true)]
    [InlineData(0.8f, true)]
    [InlineData(1.6f, false)]
    public void A_tap_shortly_before_a_landing_still_jumps(float height, bool jumps)
    {
        Slab(PhysicsLayers.Normal);
        // The tap uses up a frame in which the ball falls about 10 / 60 = 0.17, so height is
        // roughly the gap left afterwards. From 0.8 the landing follows within about 0.07 seconds
        // and the tap still counts, from 1.6 it takes about 0.14 and the tap has lapsed.
        Play(OnTheGround + new Vector2(0, height + 0.17f), new(0, -10));
        Tap();

        Assert.Equal(jumps, Host.RunUntil(() => Ball.Velocity.Y > 9.5f, 0.5));
        Assert.Equal(jumps ? 1 : 0, LevelAnalytic.RunJumps!.JumpCount);
    }

    [Theory]
    [InlineData(false, 9.3f)]
    [InlineData(true, 19.3f)]
    public void A_cushion_rebounds_and_a_tap_adds_to_it(bool tap, float speed)
    {
        Slab(PhysicsLayers.Bouncy).RequireComponent<Collider>().Bounciness = Feel.Bounciness;
        // The first frame covers about 0.16 of the 0.25, so the tap comes before the contact. Its
        // jump speed of 10 is then added to the rebound: 9.3 + 10 = 19.3.
        Play(OnTheGround + new Vector2(0, 0.25f), new(0, -9.7f));
        if (tap)
            Tap();
        WaitUntil(() => Ball.Velocity.Y > 0);
        Assert.Equal(speed, Ball.Velocity.Y, 0.5f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_slide_wall_brakes_the_fall_and_throws_at_sixty_degrees(int side)
    {
        // Turned by side * 90, the top edge faces the middle, so the throw towards side hits it
        // squarely.
        Slab(PhysicsLayers.SlideWall, x: side, angle: side * 90);
        Play(Vector2.Zero, new(side * 5, 0));
        Host.RunSeconds(2);
        Assert.Equal(Wall, Seen);
        Assert.InRange(Ball.Velocity.Y, -3.4f, -2.8f);

        Tap();
        // Sixty degrees at speed 10 give 10 * cos 60 = 5 away from the wall and 10 * sin 60 = 8.66
        // upwards.
        AssertNear(new(-side * 5, 8.66f), Ball.Velocity);
    }

    [Fact]
    public void Goo_holds_on_a_ceiling_turns_with_a_rotor_and_throws_straight_off()
    {
        var rotor = new Body { IsKinematic = true };
        Slab(PhysicsLayers.Sticky, y: 1, angle: 180, parts: rotor);
        Play(Vector2.Zero, new(0, 8));
        Host.RunSeconds(1);
        AssertNear(new(0, 0.6f), Ball.Position);

        // Small steps, one per frame, let the held ball follow. At 270 degrees the former ceiling
        // faces right, hence the throw along X.
        for (var angle = 182; angle <= 270; angle += 2)
        {
            rotor.TurnTo(angle);
            Host.RunFrames();
        }
        Assert.Equal(Sticky, Seen);
        Tap();
        AssertNear(new(10, 0), Ball.Velocity);
        Host.RunSeconds(0.3);
        // The ball leaves from about 0.4 beside the face and flies 0.3 seconds at 10: 0.4 + 3 =
        // 3.4.
        Assert.Equal(3.4f, Ball.Position.X, 0.1f);
    }

    [Fact]
    public void Goo_without_a_body_lets_go_instead_of_holding_in_mid_air()
    {
        Slab(PhysicsLayers.Sticky, y: 1, angle: 180);
        Play(Vector2.Zero, new(0, 8));
        Host.RunSeconds(1);

        ExpectProblem("No 2D rigid body");
        Assert.Null(Character.ConnectedTo);
    }

    [Fact]
    public void Along_a_mixed_outline_each_stretch_acts_as_its_own_kind()
    {
        // A stretch is a trigger edge on top of the slab: the slab carries the ball, the layer of
        // the stretch decides how the surface acts.
        static SceneObject Stretch(int layer, float from, float to) =>
            new SceneObject("Stretch", new EdgeCollider { IsTrigger = true, Points = [new(from, 0), new(to, 0)] }).OnLayer(layer);

        Slab(PhysicsLayers.LevelObjectSurface, angle: -20,
            parts: [new Body { IsKinematic = true },
                Stretch(PhysicsLayers.Normal, -20, 3), Stretch(PhysicsLayers.Sticky, 3, 20)]);
        Play(new(0, 0.5f));
        WaitUntilSeen(Normal);
        WaitUntilSeen(Sticky);
        Host.RunSeconds(1);

        // Rotated back by 20 degrees, the position reads along the slab: the goo begins at 3 and
        // has to stop the ball just behind the seam.
        AssertNear(new(3.05f, Feel.Radius), Ball.Position.Rotated(20), 0.1f);
    }

    [Fact]
    public void A_barrel_holds_through_a_pause_fires_at_the_tap_and_catches_again()
    {
        Put(BarrelTemplates.Waiting, 0, -2).GetComponentInChildren<Barrel>()!.barrelShootStrength = 12;
        Play(Vector2.Zero);
        WaitUntilSeen(CharacterVisibilityState.Barrel);
        // The pause comes right after the catch, because resuming normally sets the ball free,
        // which must not happen in a barrel.
        Level.Pause();
        Resume();
        Host.RunSeconds(0.5);
        Assert.True(Ball.IsKinematic);
        AssertNear(new(0, -2), Ball.Position);

        Tap();
        AssertNear(new(0, 12), Ball.Velocity);
        Assert.Equal(Jumped, Seen);
        WaitUntilSeen(CharacterVisibilityState.Barrel);
        // A shot from a barrel counts as a barrel shoot and not as a jump.
        Assert.Equal((0, 1), (LevelAnalytic.RunJumps!.JumpCount, LevelAnalytic.RunBarrels!.BarrelShootCount));

        Restart();
        Assert.Equal((Vector2.Zero, true, null), (Ball.Position, Ball.IsKinematic, Character.ConnectedTo));
    }

    [Fact]
    public void An_instant_barrel_fires_along_its_axis_unasked()
    {
        Put(BarrelTemplates.Instant, 0, -2, angle: -90);
        Play(Vector2.Zero);
        WaitUntilSeen(Jumped);

        AssertNear(new(10, 0), Ball.Velocity);
        Assert.Equal(0, LevelAnalytic.RunBarrels!.BarrelShootCount);
    }

    [Fact]
    public void Two_cannons_under_one_parent_each_rearm_their_own_collider()
    {
        var pair = Stage.Add(new SceneObject("Pair").Inactive());
        // The unused cannon comes first under the parent, so code that rearmed the first collider
        // found below the parent would hit this one and leave the near cannon a trigger.
        Cannon(-6, 4);
        var near = Cannon(0, -2);
        pair.SetActive(true);
        Play(Vector2.Zero);
        WaitUntilSeen(Jumped);
        Host.RunSeconds(0.5);
        Assert.False(near.RequireComponent<Collider>().IsTrigger);

        SceneObject Cannon(float x, float y)
        {
            var cannon = BarrelTemplates.Instant.Create().Children[0];
            cannon.SetParent(pair);
            return cannon.At(x, y).Turned(-90);
        }
    }

    [Fact]
    public void A_squeeze_blocks_the_jump_and_does_not_kill()
    {
        Slab(PhysicsLayers.Normal);
        var press = new Body { IsKinematic = true };
        Slab(PhysicsLayers.Normal, y: 1, angle: 180, parts: press);
        Play(OnTheGround);
        // The gap of 0.7 is less than the ball's diameter of about 0.8, so it is squeezed from
        // both sides.
        press.MoveTo(new(0, 0.7f));
        Host.RunFrames(10);
        Tap();
        Assert.Equal((true, 0, LevelState.Playing), (Character.squashing, LevelAnalytic.RunJumps!.JumpCount, Level.State));

        press.MoveTo(new(0, 2));
        WaitUntil(() => !Character.squashing);
    }
}
