/*
 * Checks how objects on a course turn named switches on and off, and how cables and one-way
 * platforms go with them. Each test enters a course, lets the ball roll and reads the name through
 * IsOn. Objects that are given no switchName work OFF1 here.
 */
using static Glimhop.Levels.SwitchSystem.SwitchName;

namespace Glimhop.Tests;

public sealed class SwitchTests : CourseTest
{
    [Fact]
    public void A_timed_button_lights_its_cable_and_its_time_stands_still_in_a_pause()
    {
        Enter("""
            - Button:
                at: 4,7
                snap: 0
                switchName: OFF3
                OnTime: 1
                with:
                  - Cable: 4,7.5 4,12 9,12
            """);
        var cable = Placed("Cable")[0];
        var material = cable.RequireComponent<Renderer>().Material;
        // The cable is about 9.5 long, so 99 stops at its open end. That end lies at 9,12 as
        // written, not shifted by the button that holds the cable.
        Assert.True(Vector2.Distance(new(9, 12), cable.RequireComponent<Levels.Path>().PathToWorldPosition(99)) < 0.01f);
        Play();
        Game.WaitUntil(() => IsOn(OFF3));
        new Player(Game).Pause();
        // Twice the OnTime of 1, so a clock that ran on in the pause would have switched off.
        Game.Wait(2);
        Assert.Equal((true, 1), (IsOn(OFF3), material.GetFloat(CableSwitchListener.FadeParameter)));

        Play();
        Game.Wait(0.8);
        Assert.True(IsOn(OFF3));
        // Makes 1.5 seconds of play since the pause, past the OnTime; the 0.8 before fell short of
        // it.
        Game.Wait(0.7);
        Assert.Equal((false, 0), (IsOn(OFF3), material.GetFloat(CableSwitchListener.FadeParameter)));
    }

    /// <summary>
    /// Two buttons share a name in the last two rows: the second press turns it off again, unless
    /// switching off is not allowed.
    /// </summary>
    [Theory]
    [InlineData("Lever: 4,7 snap=0", true)]
    [InlineData("Lever: 4,7 snap=0 collisionConeRadius=1", true)]
    [InlineData("Lever: 4,7 snap=0 turn=30 collisionConeRadius=60", false)]
    [InlineData("Lever: 4,7 snap=0 allowCharacterSwitchOn=false", false)]
    [InlineData("LeftLever: 4,7 snap=0", false)]
    [InlineData("Button: 4,7 6,7 snap=0", false)]
    [InlineData("Button: 4,7 6,7 snap=0 allowCharacterSwitchOff=false", true)]
    public void Rolling_past_to_the_right_leaves_the_name(string placed, bool isOn)
    {
        Enter($"- {placed}");
        Play();
        RollTo(8);
        Assert.Equal(isOn, IsOn(OFF1));
    }

    [Theory]
    [InlineData("Sensor: 4,7 snap=0.5")]
    [InlineData("Plate: 4,7 snap=0.04")]
    public void It_is_on_only_while_the_character_is_there(string placed)
    {
        Enter($"- {placed}");
        Play();
        Assert.False(IsOn(OFF1));
        RollTo(4.3f);
        Assert.True(IsOn(OFF1));
        RollTo(7);
        Assert.False(IsOn(OFF1));
    }

    [Fact]
    public void Names_start_as_they_are_spelt_and_the_placeholder_is_refused()
    {
        Enter("");
        // On an empty course nothing has touched the names, so these are their first values.
        Assert.Equal([false, true, false, true], new[] { OFF10, ON1, IOFF3, ION1 }.Select(IsOn));
        Assert.Throws<InvalidOperationException>(() => IsOn(HIERARCHY));
        ExpectProblem("You are trying to directly register the hierarchySwitch");
    }

    [Fact]
    public void A_one_way_platform_opens_for_a_jump_from_below_and_then_carries_the_character()
    {
        Enter("- OneWayPlatform: 0.2,9.2 12,8.4");
        Play();
        RollTo(2);
        Game.Tap();
        Game.WaitUntil(() => IsOn(IOFF1));
        RollTo(9);
        // The platform is at about y 8.6 where x is 9, so the ball rides 0.3 to 0.6 above it.
        Assert.InRange(Ball.Position.Y, 8.9f, 9.2f);
        Assert.False(IsOn(IOFF1));
    }
}
