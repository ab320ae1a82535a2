/*
 * Tests the routines that components run and the things they can wait for: frames, signals,
 * groups, other routines and syncs. A routine advances at once to its first unfinished wait and is
 * resumed by whatever finishes that wait, so many checks need no frame in between. The probe
 * placed before each test hosts the routines, and the nested job supplies a sync that takes a
 * frame or fails.
 */
namespace Glimhop.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Probe host = new();

    public RoutineTests() => Place(host);

    [Theory]
    [InlineData("end of frame", 0)]
    [InlineData("end of frame twice", 1)]
    [InlineData("frame", 1)]
    [InlineData("three frames", 3)]
    [InlineData("done and nested", 0)]
    public void Waits_begun_in_an_update_take_this_many_frames(string waits, int frames)
    {
        object?[] steps = waits switch
        {
            "end of frame" => [Wait.EndOfFrame],
            "end of frame twice" => [Wait.EndOfFrame, Wait.EndOfFrame],
            "frame" => [null],
            "three frames" => [null, Yield.Done, new object?[] { null, null }],
            _ => [Yield.Done, new object[] { Enumerator.Enumerable_DoNothing, Yield.Done }],
        };
        int began = 0, ended = -1;
        // Starting from a queued action puts the beginning inside an update, so the end of the
        // same frame is still to come and costs 0 frames, a second one 1.
        DependencySynchronizer.Add(() =>
        {
            began = Time.Frame;
            host.StartRoutine(steps).WhenFinished(_ => ended = Time.Frame);
        }, 0, 0, 0);
        Host.RunFrames(10);

        Assert.Equal(frames, ended - began);
    }

    [Fact]
    public void Groups_end_with_their_last_or_first_member_and_a_signal_releases_once_per_firing()
    {
        Yield first = new(), second = new();
        YieldAutoReset signal = new();
        WaitAnyOf any = new(first, second);
        List<string> passed = [];
        host.StartRoutine(Steps());

        second.SetDone();
        Assert.Equal(["any"], passed);
        first.SetDone();
        Assert.Equal(["any", "all"], passed);
        signal.Fire();
        Assert.Equal(["any", "all", "signal"], passed);
        // The signal resets itself after releasing its waiter, so it reads as yielding again.
        Assert.Equal((second, YieldState.Yielding), (any.First, signal.State));

        IEnumerable Steps()
        {
            yield return any;
            passed.Add("any");
            // Built when the second yield is already done, the group still counts it and waits for
            // the first alone.
            yield return new WaitAllOf(first, second);
            passed.Add("all");
            yield return signal;
            passed.Add("signal");
        }
    }

    [Fact]
    public void Disabling_the_host_ends_a_routine_as_done_for_good()
    {
        var gate = new Yield();
        // The 5 is a trap: a routine that went on after the gate would fail on it and carry an
        // exception.
        RoutineEx routine = host.StartRoutine(new object[] { gate, 5 });
        host.Enabled = false;
        Assert.Equal(YieldState.Done, routine.State);

        host.Enabled = true;
        gate.SetDone();
        Assert.Null(routine.Exception);
    }

    [Fact]
    public void An_unknown_value_fails_the_routine_and_its_waiters_wait_on()
    {
        var pulse = new YieldAutoReset();
        // Waiting for the pulse first gives the waiter and both groups time to attach before the
        // failure.
        RoutineEx failing = host.StartRoutine(new object[] { pulse, 5 });
        RoutineEx waiter = host.StartRoutine(new[] { failing });
        var all = new WaitAllOf(failing, new Yield());
        var any = new WaitAnyOf(new Yield(), failing);
        pulse.Fire();

        ExpectProblem("A CustomRoutine returned unexpectedly \"5\". This is not supported!");
        // An error ends both groups at once, even though their other member never finishes. The
        // plain waiter is not resumed and stays where it is.
        Assert.Equal([YieldState.Error, YieldState.Error, YieldState.Error], [failing.State, all.State, any.State]);
        Assert.Equal([YieldState.Yielding, YieldState.Yielding], [waiter.State, pulse.State]);
        Assert.Same(failing, any.First);
    }

    [Fact]
    public void A_sync_waits_for_the_startup_refuses_to_overlap_and_runs_again_after_a_failure()
    {
        var job = new Job();
        List<SyncState> heard = [];
        job.StateChanged += heard.Add;
        // The lock holds back the startup, so the two requests merge into one sync that begins on
        // release and neither is logged as an overlap.
        using (Initializer.Lock())
        {
            Place(job);
            job.StartSyncronization();
            job.StartSyncronization();
        }
        // This one does overlap a running sync and is refused with a message.
        job.StartSyncronization();
        Assert.Single(Host.Logged, entry => entry.Text == "Already syncing!");
        Host.RunFrames(4);

        job.Fails = true;
        job.StartSyncronization();
        ExpectProblem("failed job");
        job.Fails = false;
        job.StartSyncronization();
        // Interrupting leads to the unknown state, and the frames after it must not bring a late
        // "done".
        job.InterruptAndResetSyncronization();
        Host.RunFrames(4);

        Assert.Equal([SyncState.Sync, SyncState.Done, SyncState.Sync, SyncState.Error, SyncState.Sync, SyncState.Unknown], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_wait_for_the_end_of_a_sync_resumes_as_it_ends_and_before_a_look_once_a_frame(bool fails)
    {
        var job = new Job { Fails = fails };
        Place(job);
        Host.RunFrames(1);
        int ended = -1, heard = -1, looked = -1;
        // The start of the sync is skipped, so this keeps the frame in which it was done or
        // failed.
        job.StateChanged += state => ended = state == SyncState.Sync ? ended : Time.Frame;
        host.StartRoutine(InitializationBehaviour.WaitForServiceSync(job)).WhenFinished(_ => looked = Time.Frame);
        host.StartRoutine(new object[] { job.SyncEnd() }).WhenFinished(_ => heard = Time.Frame);

        job.StartSyncronization();
        Host.RunFrames(4);

        if (fails)
            ExpectProblem("failed job");
        Assert.Equal(ended, heard);
        // The service wait looks once a frame and notices later, whereas SyncEnd is finished by
        // the state change in that very frame.
        Assert.True(looked > heard, $"looked in frame {looked}, heard in frame {heard}");
        Assert.True(job.SyncEnd().IsFinished());
    }

    [Fact]
    public void A_wait_for_the_end_of_a_sync_ends_when_the_component_is_removed()
    {
        var job = new Job();
        Place(job);
        Host.RunFrames(1);
        job.StartSyncronization();
        var end = job.SyncEnd();

        // The sync can no longer finish by itself, so removal has to release those who wait, and a
        // wait asked for afterwards is over from the start.
        job.SceneObject.DestroyNow();

        Assert.True(end.IsFinished());
        Assert.True(job.SyncEnd().IsFinished());
    }

    sealed class Job : SyncInitializationBehaviour
    {
        public bool Fails { get; set; }

        /// <summary>
        /// An array with one null makes the sync last a frame; a failing job throws as the sync is
        /// requested, before any wait.
        /// </summary>
        protected override IEnumerable Sync(SyncMode mode) =>
            Fails ? throw new InvalidOperationException("failed job") : new object?[1];
    }
}
