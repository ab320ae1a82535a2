/*
 * Checks when Visibility switches a child object on and off around its emerge and vanish
 * animations. The constructor gives each animator a one-second clip whose end calls back into it,
 * as the animators need to hear when a clip is over. Tests then go through Decide, which sets the
 * wish, lets time pass and reads the child.
 */
namespace Glimhop.Tests;

public sealed class VisibilityTests : EngineTest
{
    const float ClipSeconds = 1;

    readonly SceneObject child = new("Child");
    readonly EmergeVisibilityAnimator emerge = new();
    readonly VanishVisibilityAnimator vanish = new();
    readonly Visibility visibility;

    public VisibilityTests()
    {
        emerge.controller = Clip(EmergeVisibilityAnimator.Trigger, emerge.EmergeAnimationFinished);
        vanish.controller = Clip(VanishVisibilityAnimator.Trigger, vanish.VanishAnimationFinished);
        visibility = new Visibility { emergeAnimation = emerge, vanishAnimation = vanish };
        Place(new Animator(), emerge, vanish, visibility, child);
    }

    [Fact]
    public void Children_appear_after_the_real_time_delay_and_go_when_the_vanish_clip_ends()
    {
        (emerge.delay, Time.Scale) = (0.5f, 0);
        // With the scale at 0, only a delay in real time can run out. Repeating the wish must not
        // restart it: 0.4 and 0.2 together pass 0.5.
        Assert.False(Decide(true, andWait: 0.4f));
        Assert.True(Decide(true, andWait: 0.2f));
        Assert.Equal(SyncState.Sync, emerge.SyncState);

        Time.Scale = 1;
        Assert.True(Decide(false, andWait: ClipSeconds - 0.1f));
        Assert.Equal(SyncState.Unknown, emerge.SyncState);
        Assert.False(Decide(false, andWait: 0.2f));
        Assert.Equal(SyncState.Done, vanish.SyncState);
    }

    [Fact]
    public void Showing_during_the_vanish_keeps_the_children_on()
    {
        Decide(true, andWait: 2);
        // Stops halfway through the vanish clip; the two seconds that follow would reveal a late
        // switch-off.
        Decide(false, andWait: 0.5f);
        Assert.True(Decide(true, andWait: 2));
    }

    [Fact]
    public void Showing_again_while_the_emerge_still_plays_switches_the_children_back_on()
    {
        (emerge.delay, vanish.delay) = (0.1f, 0.5f);
        Decide(true, andWait: 0.2f);
        // The vanish is still in its own delay of 0.5 here, and the emerge clip has not ended.
        Decide(false, andWait: 0.1f);
        Assert.True(Decide(true, andWait: 2));
    }

    [Fact]
    public void Only_the_first_decision_of_an_activation_skips_the_waits()
    {
        var delayer = visibility.SceneObject.AddComponent(new VisibilityDelayer { delay = 0.5f });
        visibility.servicesToWaitForBeforeEmerging.Add(new(delayer, resetAndStart: true));
        (visibility.skipInitialEmergeAnimation, visibility.invert) = (true, true);
        // Inverted, false means show. The child is on at once, and the emerge animator was not
        // used.
        Assert.True(Decide(false));
        Assert.Equal(SyncState.Unknown, emerge.SyncState);

        Decide(true, andWait: 2);
        // This showing is not the first, so it waits for the delayer: 0.4 s is too short, 0.7 s is
        // enough.
        Assert.False(Decide(false, andWait: 0.4f));
        Assert.True(Decide(false, andWait: 0.3f));

        Decide(true, andWait: 2);
        // Switching off and on begins a new activation, whose first decision skips the waits
        // again.
        visibility.Enabled = false;
        visibility.Enabled = true;
        Assert.True(Decide(false));
        Assert.Throws<ArgumentNullException>(() => visibility.SetVisible(null));
    }

    [Fact]
    public void Disabling_the_vanish_animator_finishes_the_hiding()
    {
        Decide(true, andWait: 2);
        Decide(false, andWait: 0.1f);
        // The clip is cut off here and its end never comes, so disabling has to finish the job
        // itself, with no frame in between.
        vanish.Enabled = false;
        Assert.False(child.ActiveSelf);
    }

    static AnimatorController Clip(string trigger, Action finished) =>
        new(new AnimatorState("Rest"), new AnimatorState(trigger, ClipSeconds) { Trigger = trigger, OnEnd = _ => finished() });

    bool Decide(bool visible, float andWait = 0)
    {
        visibility.SetVisible(visible);
        Host.RunSeconds(andWait);
        return child.ActiveSelf;
    }
}
