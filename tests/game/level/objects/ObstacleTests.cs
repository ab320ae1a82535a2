/*
 * Checks what stops the ball on its way right and what lets it through: doors, gates, barriers,
 * swing doors and things that vanish under it. Most tests enter a short course, start play and
 * wait for the ball to reach an x position or for a state to come up. Objects are looked up after
 * Enter, which builds the course, and often before Play, so that their first state can be kept or
 * altered.
 */
namespace Glimhop.Tests;

public sealed class ObstacleTests : CourseTest
{
    /// <summary>
    /// The obstacle that decides each row stands at x 8, so a ball beyond 8 has passed it. In the
    /// second row one key meets two doors: the door at 6 uses it up and the one at 8 stays shut.
    /// </summary>
    [Theory]
    [InlineData("- Key: 4,7 snap=0.5 itemName=other\n- Door: 8,7 snap=0", false)]
    [InlineData("- Key: 4,7 snap=0.5\n- Door: 6,7 8,7 snap=0", false)]
    [InlineData("- Key: 4,7 snap=0.5\n- Door: 8,7 snap=0", true)]
    [InlineData("- Door: 8,7 snap=0 startState=OPEN", true)]
    [InlineData("- Gate: 8,7 snap=0", false)]
    [InlineData("- Button: 4,7 snap=0\n- Gate: 8,7 snap=0", true)]
    [InlineData("- AttackBarrier: 8,8.4", false)]
    [InlineData("- AttackBarrier: 8,8.4 requiredSkillLevel=0 characterId=2", false)]
    [InlineData("- AttackBarrier: 8,8.4 requiredSkillLevel=0", true)]
    public void The_way_is_open_only_to_the_right_key_switch_or_character(string objects, bool isOpen)
    {
        Enter(objects);
        Play();
        Game.Wait(5);
        // A blocked ball must leave the level running at full speed, so state and time scale are
        // compared in both outcomes.
        Assert.Equal((isOpen, LevelState.Playing, 1), (Ball.Position.X > 8, State, Time.Scale));
    }

    [Fact]
    public void A_door_with_two_colliders_takes_one_key_and_its_joint()
    {
        // The added platform gives the door a second collider, so the ball can touch the same door
        // twice.
        Enter("""
            - Key: 3,7 4,7 snap=0.5
            - Door: { at: '8,7', with: [ Platform: '-0.3,3 0.3,3 0.3,0 -0.3,0' ] }
            """);
        var anchor = Game.Find(Inventory.AnchorName);
        Play();
        RollTo(6);
        // Two carried keys hang on two joints, at 0.6 and 0.9.
        Assert.Equal([0.6f, 0.9f], anchor.GetComponents<HingeJoint>().Select(joint => MathF.Round(joint.ConnectedAnchor.X, 2)));
        RollTo(10);
        // One joint is left. Had each collider taken a key, the list would be empty.
        Assert.Equal([0.6f], anchor.GetComponents<HingeJoint>().Select(joint => joint.ConnectedAnchor.X));
    }

    [Fact]
    public void A_swing_door_gives_way_and_hangs_straight_again_after_a_retry()
    {
        Enter("- SwingDoor: 8,9.3");
        var leaf = BodyOf(Placed("SwingDoor")[0].Children.First(part => part.Name == "Leaf"));
        Play();
        RollTo(8);
        // The side to which the leaf swings is left open; only the size of the angle counts.
        Game.WaitUntil(() => Math.Abs(leaf.Rotation) > 20);
        RollTo(12);

        RollToDeath();
        Game.Click("LC_Retry");
        Game.Wait(0.5);
        Assert.Equal(0, leaf.Rotation, 0.5f);
    }

    [Fact]
    public void With_no_anchor_a_key_is_not_carried_and_opens_no_door()
    {
        Enter("- Key: 4,7 snap=0.5\n- Door: 8,7 snap=0");
        // The anchor has to be gone before the ball reaches the key at x 4, hence before play
        // starts.
        Game.Find(Inventory.AnchorName).DestroyNow();
        Play();
        Game.Wait(5);
        ExpectProblem("to hang \"key\" on: it is not carried");
        var (inventory, door) = (Game.Find<Inventory>(), Game.Find<KeyDoor>());
        Assert.Equal((false, KeyDoor.DoorState.CLOSED), (inventory.hasItem("key"), door.CurDoorState));
        Assert.True(Ball.Position.X < 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_stands_still_for_the_special_attack_and_goes_on_after_it(bool pause)
    {
        // Without this the barrier would not give way, and the ball could not reach x 12 at the
        // end.
        GrowUp();
        Enter("- AttackBarrier: 8,8.4");
        Play();
        Game.WaitUntil(() => State == LevelState.SpecialAttack);
        var heldAt = Ball.Position;
        Game.Wait(0.3);
        // Compared without tolerance: even a slight drift during the attack fails.
        Assert.Equal(heldAt, Ball.Position);
        if (pause)
            Game.Click<PauseLevelButton>();
        // Needed after the pause button to go on; the run without a pause takes the same step.
        Play();
        RollTo(12);
    }

    [Fact]
    public void A_block_counts_down_only_an_unbroken_stay()
    {
        Enter("- VanishingBlock: 2,7.8 snap=0.02 scale=4,1 vanishingTime=1");
        var block = Game.Find<VanishingObjectTime>();
        Play();
        Game.WaitUntil(() => block.fillImage.FillAmount < 0.5f);
        Game.Tap();
        Game.Wait(0.3);
        // A count that merely stopped would leave the fill below 0.5. A full fill shows that
        // leaving the block starts the count afresh.
        Assert.Equal((true, 1), (block.IsVisible, block.fillImage.FillAmount));
    }

    [Fact]
    public void A_wheel_drops_the_character_after_its_turns_and_a_switch_in_mid_vanish_makes_it_solid_again()
    {
        Enter("- VanishingWheel: 5,9.3 vanishingRotations=3 speedFactor=2");
        var wheel = Game.Find<VanishingObjectRotations>();
        Play();
        RollTo(2);
        Game.Tap();
        Game.WaitUntil(() => wheel.fillImage.FillAmount < 0.5f);
        // Half the turns are used up by now, yet the wheel must still be there to carry the
        // character.
        Assert.True(wheel.IsVisible);
        Game.WaitUntil(() => !wheel.IsVisible);
        Game.Wait(0.1);
        // The character sticks to the wheel while it turns, so losing the Sticky state means it
        // has been dropped.
        Assert.NotEqual(CharacterVisibilityState.Sticky, CharacterIngameAnimationStateMachine.State);

        // Comes just 0.1 seconds after the wheel began to vanish; a vanishing that still ran on
        // would leave the collider off.
        wheel.OnSwitch(true);
        Game.Wait(0.5);
        Assert.True(Game.Find("°VanishingWheel/Platform/Present/Solid").RequireComponent<Collider>().Enabled);
    }

    [Fact]
    public void A_stretched_block_stretches_only_its_middle_and_a_restart_in_mid_shrink_gives_it_back_its_size()
    {
        Enter("- VanishingBlock: 2,7.8 snap=0.02 scale=3,1 vanishingTime=0.1");
        var look = Game.Find("°VanishingBlock/Platform/Present/Look");
        var middle = look.Children.Single(part => part.Name == "Middle");
        // Size times world scale is what appears on screen, whichever of the two carries the
        // stretch.
        var drawn = middle.RequireComponent<SpriteRenderer>().Size *
            new Vector2(middle.Transform.WorldScale.X, middle.Transform.WorldScale.Y);
        Assert.Equal(new Vector2(4, 0.6f), drawn, (a, b) => Vector2.Distance(a, b) < 0.001f);
        Assert.All(look.Children.Where(part => part.Name is "Left" or "Right"),
            end => Assert.Equal(Vector3.One, end.Transform.WorldScale));

        Play();
        // The bounds leave out the full size and the vanished one, so the reset falls in the
        // middle of the shrinking.
        Game.WaitUntil(() => look.Transform.LocalScale.X is > 0.05f and < 0.9f);
        LevelStateManager.instance.ResetLevelAndSetToDelay(LevelResetModeEnum.FromStartQuick);
        // A shrink that outlived the reset would spoil the size again within this second.
        Game.Wait(1);
        Assert.Equal(Vector3.One, look.Transform.LocalScale);
    }
}
