/*
 * Checks what a frame does with time, routines and input. The host runs frames of a chosen length,
 * and the tests compare physics steps, the time left until a wake, the frames in which a routine
 * resumes and the frames that report a click.
 */
using System.Collections;

namespace Glimhop.Tests;

public class FrameTests : EngineTest
{
    /// <summary>
    /// Steps come sixty to a second of scaled time, so half-length frames give 30. A frame of a
    /// whole second runs only five, which makes 300 rather than 3600.
    /// </summary>
    [Theory]
    [InlineData(1 / 60.0, 1, 60)]
    [InlineData(1 / 120.0, 1, 30)]
    [InlineData(1.0, 1, 300)]
    [InlineData(1 / 60.0, 0, 0)]
    public void SixtyFramesRunTheStepsTheirTimeAllows(double frameSeconds, float scale, int steps)
    {
        (Host.FrameSeconds, Time.Scale) = (frameSeconds, scale);
        int before = Time.StepCount;

        Host.RunFrames(60);

        Assert.Equal(steps, Time.StepCount - before);
    }

    [Fact]
    public void AWakeKeepsTheSoonestAskedForAndIsForgottenByTheFrameThatReachesIt()
    {
        Host.FrameSeconds = 1 / 30.0;
        Host.RunFrames(1);
        Assert.Equal(double.PositiveInfinity, Time.UntilWake);

        // The middle one, 0.1, is the soonest and must outlast the later 0.3; infinity stands for
        // no wake at all.
        foreach (double seconds in (double[])[0.5, 0.1, 0.3])
            Time.WakeAfter(seconds);
        Host.RunFrames(2);
        Assert.Equal(0.1 - 2 / 30.0, Time.UntilWake, 9);

        // Three thirtieths fall a hair short of a tenth, and still reach it.
        Host.RunFrames(1);
        Assert.Equal(double.PositiveInfinity, Time.UntilWake);
    }

    [Fact]
    public void RoutinesResumeAtTheirMoments()
    {
        List<int> frames = [];
        var runner = new Runner();
        Place(runner);
        int first = Time.Frame + 1;
        runner.StartEngineRoutine(Steps());

        Host.RunSeconds(1);

        // The physics step and the first end of frame fall in the first frame. Waiting for an end
        // of frame from within one leads to the next, null to the one after, and half a second is
        // thirty frames more: 2 + 30 = 32.
        Assert.Equal([0, 0, 1, 2, 32], frames.Select(frame => frame - first));

        IEnumerator Steps()
        {
            Func<EngineWait?>[] waits = [() => Wait.PhysicsStep, () => Wait.EndOfFrame, () => Wait.EndOfFrame, () => null, () => Wait.Seconds(0.5f)];
            foreach (Func<EngineWait?> wait in waits)
            {
                yield return wait();
                frames.Add(Time.Frame);
            }
        }
    }

    [Fact]
    public void DeactivatingEndsARoutineForGood()
    {
        var runner = new Runner();
        SceneObject owner = Place(runner);
        // Left alone it would go on for many frames, and none is run here, so only the
        // deactivation can have ended it.
        EngineRoutine routine = runner.StartEngineRoutine(Enumerable.Repeat<object?>(null, 100).GetEnumerator());

        owner.SetActive(false);
        owner.SetActive(true);

        Assert.True(routine.IsDone);
    }

    [Fact]
    public void NoClickIsLostWithinOneFrame()
    {
        // All posted before any frame runs. The pointer's X numbers the clicks, so that a lost,
        // merged or reordered one shows.
        for (int click = 0; click < 20; click++)
        {
            Input.PostPointer(new Vector2(click, 0));
            Input.PostKey(Key.MouseLeft, down: true);
            Input.PostKey(Key.MouseLeft, down: false);
        }

        List<int> pressedAt = [];
        // Four frames for each click, more than a press and a release need.
        for (int frame = 0; frame < 80; frame++)
        {
            Host.RunFrames();
            if (Input.WasPressed(Key.MouseLeft))
                pressedAt.Add((int)Input.PointerPosition.X);
        }

        Assert.Equal(Enumerable.Range(0, 20), pressedAt);
    }

    sealed class Runner : Component;
}
