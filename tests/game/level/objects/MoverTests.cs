/*
 * Checks objects that move along paths or turn: movers, switch movers, and those that start when
 * touched, with their passengers. Each test writes its objects as level source, enters the course
 * and lets the ball roll down the slope, which presses buttons, passes checkpoints and picks up
 * keys on its way. Positions are then compared with the path and its curve, where the curve maps
 * seconds to a share of the path. Several tests continue with a retry or from a checkpoint, to see
 * which moment the movers return to.
 */
using static Glimhop.Levels.SwitchSystem.SwitchName;

namespace Glimhop.Tests;

public sealed class MoverTests : CourseTest
{
    const string Cart = "with: [ Platform: 'sticky -1,0 1,0 thick:0.4' ]";

    [Fact]
    public void Carriages_keep_their_offsets_and_a_checkpoint_brings_back_the_moment_it_was_passed()
    {
        AffordCheckpoints();
        // The path is 20 long and its curve takes 20 seconds, so the mover travels one unit per
        // second.
        Enter("""
            - Checkpoint: 4,7 snap=0 id=1
            - Mover:
                path: 0,15 20,15
                curve: 0:0 20:1
                with:
                  - Saw: 0,1
                  - Carriage: 0,0 offset=2
            """);
        var (saw, ahead) = (Placed("Saw")[0].Transform, Placed("Carriage")[0].Transform);
        Play();
        Game.WaitUntil(() => LevelCheckpointHandler.lastTriggeredRespawnableCheckpoint is not null);
        var passedAt = saw.Position2D;
        Assert.InRange(passedAt.X, 1, 3);
        // The carriage runs 2 ahead along the path and the saw rides 1 above it, hence the
        // difference (2, -1).
        Assert.Equal(new Vector2(2, -1), ahead.Position2D - passedAt, (a, b) => Vector2.Distance(a, b) < 0.01f);

        RollToDeath();
        Game.Click("LC_FromCheckpoint");
        // Play has not been resumed, so the mover must wait at the moment of the checkpoint. Had
        // it kept running, it would be a whole unit further.
        Game.Wait(1);
        Assert.Equal(passedAt.X, saw.Position.X, 0.05f);
    }

    [Fact]
    public void The_hub_hands_its_body_up_to_the_carriage_which_then_travels()
    {
        Enter("""
            - Mover:
                path: 0,15 20,15
                curve: 0:0 20:1
            """);
        var carriage = Game.Find("°Mover/Carriage");
        // The template's hub must have given its body away, or the carriage would not be the part
        // that moves.
        Assert.Null(Game.Find("°Mover/Carriage/Hub").GetComponent<Body>());
        Play();
        var start = carriage.RequireComponent<Body>().Position.X;
        Game.Wait(2);
        Assert.Equal(start + 2, carriage.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void A_level_may_hide_the_hub_of_a_mover_and_stretch_a_beam_without_stretching_its_ends()
    {
        Enter("""
            - Mover: { at: '10,16', path: '0,0 4,0', disable: true }
            - Mover: { at: '20,16', path: '0,0 4,0' }
            - Beam: 16,19 scale=3,1
            """);
        // Placed sorts from left to right, so the disabled mover at x = 10 comes first.
        var hubs = Placed("Mover").Select(mover => mover.SelfAndDescendants().First(part => part.Name == "Hub"));
        Assert.Equal([false, true], hubs.Select(hub => hub.RequireComponent<SpriteRenderer>().Enabled));

        var beam = Placed("Beam")[0];
        Assert.Equal(3, beam.Transform.WorldScale.X, 0.001f);
        // The beam's stretch of 3 must be undone on its end pieces.
        Assert.All(beam.Children.Where(part => part.Name is "Left" or "Right"),
            end => Assert.Equal(Vector3.One, end.Transform.WorldScale));
    }

    /// <summary>
    /// The switch is on for 0.5 seconds and the whole way of 4 takes one second, so it goes off at
    /// x = 2. The control type then decides: run on to the end (4), stay there (2), or get back to
    /// the start by reversing or resetting (0).
    /// </summary>
    [Theory]
    [InlineData("OnceAndClampOnEndOfAnim", 4)]
    [InlineData("AsLongAsOnResetOnEnd", 0)]
    [InlineData("AsLongAsOnLeaveOnEnd", 2)]
    [InlineData("AsLongAsOnReverseOnEnd", 0)]
    [InlineData("OnceAndResetOnEndOfAnim", 0)]
    public void A_switch_that_is_on_for_half_the_way_leaves_the_mover(string controlType, float at)
    {
        Enter($"""
            - Button: 3,7 snap=0 OnTime=0.5
            - SwitchMover: 0,15 4,15 curve=0:0;1:1 controlType={controlType}
            """);
        var car = BodyOf(Placed("SwitchMover")[0]);
        Play();
        Game.WaitUntil(() => IsOn(OFF1));
        Game.Wait(0.4);
        // After 0.4 seconds at 4 units per second the car should be at 1.6.
        Assert.InRange(car.Position.X, 1.4f, 1.8f);
        Game.Wait(1.5);
        Assert.Equal(at, car.Position.X, 0.15f);
    }

    /// <summary>
    /// The heights are lower limits. In the third case, half a turn brings the barrel from 2 below
    /// the centre at y = 10 to 2 above it, about 12.
    /// </summary>
    [Theory]
    [InlineData($"TouchMover: {{ path: '5,7.6 5,14', {Cart} }}", 13)]
    [InlineData("TouchMover: { path: '5,7.8 5,14', with: [ Barrel: '0,0' ] }", 13)]
    [InlineData("TouchRotor: { at: '5,10', rotationCurve: '0:0 1:0.5', with: [ Barrel: '0,-2' ] }", 11.9f)]
    [InlineData($"TouchRotor: {{ at: '5,7.6', rotationCurve: '0:0 1:-0.25', {Cart} }}", 8.5f)]
    public void It_waits_for_the_character_and_then_carries_it_up(string placed, float height)
    {
        Enter($"- {placed}");
        Play();
        RollTo(3);
        // The ball has passed x = 3 but not yet reached the object at 5, so its timer must still
        // stand at zero.
        Assert.Equal(0, Game.Find<AnimationTimer>().curTime);
        Game.Wait(4);
        Assert.InRange(Ball.Position.Y, height, height + 2);
    }

    [Fact]
    public void A_key_leaves_its_mover_when_it_is_picked_up_and_rides_it_again_after_a_reset()
    {
        Enter("- Mover: { path: '6,7.8 4,8', with: [ Key: '0,0' ] }");
        var key = BodyOf(Placed("Key")[0]);
        Play();
        RollTo(20);
        // By now the key trails the ball and no longer follows the mover's path.
        Assert.InRange(Vector2.Distance(key.Position, Ball.Position), 0.4f, 1);

        RollToDeath();
        Game.Click("LC_Retry");
        Game.Wait(1);
        // The key is back at the start of the path and stays there for the second before play
        // begins.
        Assert.Equal(6, key.Position.X, 0.01f);
        Play();
        Game.Wait(1);
        Assert.InRange(key.Position.X, 4.5f, 5.8f);
    }

    [Fact]
    public void A_checkpoint_puts_a_key_back_on_its_mover_where_that_had_stopped()
    {
        AffordCheckpoints();
        // The button at x = 3 sends the key down from y = 15 to 6, where the mover stops. The
        // checkpoint at 13 is passed before the ball picks the key up at 20.
        Enter("""
            - Button: 3,7 snap=0
            - Checkpoint: 13,6 snap=0 id=1
            - SwitchMover: { path: '20,15 20,6', with: [ Key: '0,0' ] }
            """);
        var key = Game.Find<InventoryItem>();
        Play();
        RollToDeath();
        Assert.Equal(InventoryItemState.COLLECTED, key.state);

        Game.Click("LC_FromCheckpoint");
        Game.Wait(0.5);
        // The key returns to the end of the path at y = 6, not to its start at 15, since the mover
        // had arrived before the checkpoint was passed.
        Assert.Equal(6, key.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_key_taken_off_a_mover_before_the_checkpoint_is_still_carried_after_it()
    {
        AffordCheckpoints();
        // Here the key at x = 6 is taken before the checkpoint at 13, so it belongs to the ball
        // when the run continues.
        Enter("- Mover: { path: '6,7.8 4,8', with: [ Key: '0,0' ] }\n- Checkpoint: 13,6 snap=0 id=1");
        Play();
        RollToDeath();
        Game.Click("LC_FromCheckpoint");
        Play();
        RollTo(20);
        Assert.InRange(Vector2.Distance(BodyOf(Placed("Key")[0]).Position, Ball.Position), 0.4f, 1);
    }

    [Fact]
    public void A_crate_is_pushed_along()
    {
        Enter("- Crate: 10,7 snap=0.5");
        Play();
        RollTo(11);
        // The crate started at 10, so it has been moved at least 1.5 and is still ahead of the
        // ball.
        Assert.True(BodyOf(Placed("Crate")[0]).Position.X > 11.5f);
    }
}
