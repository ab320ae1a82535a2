/*
 * Checks how curves are evaluated and how an Animator applies them to a transform as frames run.
 * The animator tests place an object, give it a controller with an idle and a shrinking state, set
 * the trigger "go" and read the scale after a known number of frames.
 */
namespace Glimhop.Tests;

public class AnimationTests : EngineTest
{
    /// <summary>
    /// The curve climbs 5 a second from 0 to 10. At 2.5, Once stays at 10, Loop is back at 0.5 and
    /// gives 2.5, and PingPong has turned round to 1.5 and gives 7.5. Loop takes -0.5 as 1.5.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 2.5f, 10)]
    [InlineData(WrapMode.Loop, 2.5f, 2.5f)]
    [InlineData(WrapMode.PingPong, 2.5f, 7.5f)]
    [InlineData(WrapMode.Loop, -0.5f, 7.5f)]
    public void CurvesWrapOutsideTheirKeys(WrapMode mode, float time, float value) =>
        Assert.Equal(value, Curve.Linear(0, 10, duration: 2).Wrapped(mode).Evaluate(time), 1e-4f);

    [Fact]
    public void ExtremeTangentsAndEqualTimesMakeSteps()
    {
        // The huge tangent holds the value 1 right up to the next key; of the two keys at time 1
        // the later, 9, counts.
        var curve = new Curve(new CurveKey(0, 1, OutTangent: float.MaxValue), new CurveKey(1, 5), new CurveKey(1, 9), new CurveKey(2, 9));

        Assert.Equal([1, 9], [curve.Evaluate(0.99f), curve.Evaluate(1)]);
    }

    /// <summary>
    /// The clip lasts two frames, so one frame's time takes the scale from 1 to 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.5f)]
    public void AClipThatPlaysInItsFirstFrameHasMovedOnByThatFramesTime(bool playsInItsFirstFrame, float firstScale)
    {
        var animator = new Animator();
        Transform animated = Place(animator).Transform;
        animator.Controller = new AnimatorController(
            new AnimatorState("Idle"),
            new AnimatorState("Shrink", (float)(2 * Host.FrameSeconds), Track.Scale(Curve.Linear(1, 0)))
            {
                Trigger = "go",
                PlaysInItsFirstFrame = playsInItsFirstFrame,
            });
        Host.RunFrames(1);

        animator.SetTrigger("go");
        Host.RunFrames(1);

        Assert.Equal(firstScale, animated.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void ATriggerSetRightAfterASwapPlaysOnRealTimeAndLeavesNoTrace()
    {
        int ends = 0;
        var animator = new Animator { UsesRealTime = true };
        Transform animated = Place(animator).Scaled(2).Transform;
        Time.Scale = 0;

        animator.Controller = new AnimatorController(
            new AnimatorState("Idle"),
            new AnimatorState("Shrink", 0.5f, Track.Scale(Curve.Linear(1, 0))) { Trigger = "go", OnEnd = _ => ends++ });
        animator.SetTrigger("go");
        // The first frame shows the clip's start and fifteen more, of a sixtieth each, bring it to
        // 0.25 of 0.5 seconds. The curve gives 0.5 there, and times the placed scale of 2 that is
        // 1.
        Host.RunFrames(16);
        Assert.Equal(1, animated.LocalScale.X, 1e-3f);

        Host.RunSeconds(2);
        Assert.Equal((1, 0), (ends, animated.LocalScale.X));

        // Taking the controller away gives back the scale the object was placed with.
        animator.Controller = null;
        Assert.Equal(2, animated.LocalScale.X);
    }
}
