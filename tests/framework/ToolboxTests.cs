/*
 * Checks the toolbox helpers one by one: dispatcher, tick routines, state machines, text and
 * sequence helpers, and the component destroyer. Tick routines and state machines are stepped by
 * hand with a chosen time step, so the expected tick counts can be worked out on paper. Tests that
 * need live components or frames place them on the stage of the base class.
 */
namespace Glimhop.Tests;

public sealed class ToolboxTests : EngineTest
{
    [Fact]
    public void The_dispatcher_goes_on_after_an_exception_and_answers_a_blocked_caller()
    {
        Place(new Dispatcher());
        int mainThread = Environment.CurrentManagedThreadId, ranOn = 0;
        // Handed in before the worker's call, so an answer to the worker proves that the queue
        // went on after the exception.
        Dispatcher.FrameQueue.Invoke(new Action(() => throw new InvalidOperationException("bad work")));
        var worker = new Thread(() => ranOn = Dispatcher.FrameQueue.Invoke(() => Environment.CurrentManagedThreadId));
        // A background thread cannot keep the test process alive if its call is never answered.
        worker.IsBackground = true;
        worker.Start();
        // Holds back the frames until the worker really is blocked in Invoke. A timeout here is
        // not checked; the assertion below would catch a worker that hangs.
        SpinWait.SpinUntil(() => worker.ThreadState.HasFlag(ThreadState.WaitSleepJoin), TimeSpan.FromSeconds(10));

        Assert.True(Host.RunUntil(() => worker.Join(millisecondsTimeout: 10)));
        Assert.Equal(mainThread, ranOn);
        ExpectProblem("bad work");
    }

    [Fact]
    public void A_tick_routine_counts_ticks_and_time_and_tells_which_event_came_first()
    {
        Action? left = null, right = null;
        List<int> marks = [];
        int tick = 0;
        var routine = new TickRoutine(Steps());
        // The variable tick holds the number of finished Tick calls. Three frames of waiting end
        // in the call that sees 3, and one second at 0.5 a call ends in the one that sees 6.
        for (; routine.Tick(0.5f); tick++)
        {
            // Right fires first although it is listed second, so the result must be index 1, and
            // the later left must not replace it.
            right?.Invoke();
            left?.Invoke();
        }
        Assert.Equal([3, 6, 1], marks);

        IEnumerator Steps()
        {
            yield return new TickWaitForFrames(3);
            marks.Add(tick);
            yield return new TickWaitForSeconds(1);
            marks.Add(tick);
            yield return new TickWaitForBranchingEvents(out TickWaitForEventsResult first, new(ref left), new(ref right));
            marks.Add(first.eventIndex);
        }
    }

    [Fact]
    public void Timed_states_end_on_their_fixed_tick()
    {
        // Three steps of 0.3 make only 0.9 s. The state ends on a fixed tick of 0.25, not at the
        // first step beyond 1 s, which would be the fourth.
        Assert.Equal(3, TicksToFinish(new TimedState("A", lifeTime: 1, fixedDeltaTime: 0.25f), 0.3f));
        // Three frames of 0.5 s last 1.5 s, which is six steps of 0.25.
        Assert.Equal(6, TicksToFinish(new FrameTimedState("A", frames: 3, fixedDeltaTime: 0.5f), 0.25f));

        static int TicksToFinish(State state, float step)
        {
            var machine = new StateMachine(state);
            // First stops at the step that finishes and returns its number; it throws if twenty
            // steps are not enough.
            return Enumerable.Range(1, 20).First(_ => machine.FixedTick(step) == StateMachine.StateMachineResults.Finished);
        }
    }

    [Fact]
    public void Events_move_a_machine_on_only_from_the_running_state()
    {
        // Open is a named method because the graph below shows that name as the label.
        Action? open = Open, close = () => { };
        State shut = new("A"), ajar = new("B");
        shut.AddEventStateTransition(ajar, ref open);
        ajar.AddEventStateTransition(shut, ref close);
        var machine = new EventStateMachine(shut, ajar);
        // Close leads nowhere from A and must not be remembered, or the machine would be back in A
        // after open.
        machine.Fire(close);
        machine.Fire(open);
        Assert.Equal("B", machine.CurrentStateId);
        Assert.Contains("\n        _nil -> A;\n        A -> B[ label = \"Open\" ];\n", machine.GetGraphViz());

        machine.Fire(close);
        Assert.Equal("A", machine.CurrentStateId);
    }

    /// <summary>
    /// In the third case the escaped backslash uses up both backslashes, so the n stays a letter.
    /// An unknown escape and a lone backslash at the end are kept as they are.
    /// </summary>
    [Theory]
    [InlineData(@"\n", "\n")]
    [InlineData(@"a\tb\nc", "a\tb\nc")]
    [InlineData(@"\\n", @"\n")]
    [InlineData(@"\x\", @"\x\")]
    public void Unescape_knows_three_escapes(string text, string expected) => Assert.Equal(expected, StringHelper.Unescape(text));

    [Fact]
    public void Log_texts_quote_values_and_name_objects_by_their_path()
    {
        SceneObject lamp = new("Lamp", new Switch());
        Stage.Add(new SceneObject("Room", lamp));

        Assert.Equal("Room/Lamp.Switch", StringHelper.Path(lamp.RequireComponent<Switch>()));
        Assert.Equal(["\"\"", "NULL", "\"a\"\n\"b\"\n", "Room/Lamp", "\"7\""],
        [
            StringHelper.Quoted(null), StringHelper.InString(null), StringHelper.InString(new[] { "a", "b" }),
            StringHelper.InString(lamp), StringHelper.InString(7),
        ]);
        Assert.Equal((true, false, false), (StringHelper.StartsWithFast("any", ""), StringHelper.StartsWithFast("ab", "abc"),
            StringHelper.StartsWithFast("Abc", "ab")));
    }

    [Fact]
    public void Sequences_are_read_only_as_far_as_the_answer_needs()
    {
        static IEnumerable<int> Numbers()
        {
            yield return 1;
            yield return 2;
            yield return 1;
            // Makes reading too far fail the test: HasDuplicates has to stop at the third number,
            // IndexOf at the second.
            throw new InvalidOperationException("Read past the first duplicate.");
        }

        Assert.True(Numbers().HasDuplicates());
        Assert.False(Array.Empty<int>().HasDuplicates());
        Assert.True(new[] { "a", "A" }.HasDuplicates(StringComparer.OrdinalIgnoreCase));
        Assert.Equal("enumerable", Assert.Throws<ArgumentNullException>(() => ((int[])null!).HasDuplicates()).ParamName);
        Assert.Equal(1, Numbers().IndexOf(number => number == 2));
        Assert.Equal((-1, null), (new[] { "a" }.IndexOf(text => text == "b", out string? none), none));
        Assert.Null(Array.Empty<object>().TakeRandomOrDefault());
        Assert.Equal("Enumeration object is empty",
            Assert.Throws<InvalidOperationException>(() => new[] { 1 }.TakeRandom(number => number > 1)).Message);
    }

    sealed class Switch : Component;

    [Fact]
    public void Components_are_destroyed_before_those_they_require()
    {
        List<string> diary = [];
        List<Component> doomed = [new Lamp(diary), new Socket(diary), new Knot()];
        Place([.. doomed]);
        // Drops the lines from coming up, so that only the destruction is compared.
        diary.Clear();

        // False means that something was left over. The list itself is changed and keeps just the
        // component that could not go.
        Assert.False(ComponentDestroyer.Destroy(doomed));
        Assert.Equal(["lamp inactive", "lamp torn down", "socket inactive", "socket torn down"], diary);
        Assert.IsType<Knot>(Assert.Single(doomed));
    }

    static void Open() { }

    [RequiresComponent(typeof(Socket))]
    sealed class Lamp(List<string> diary) : Probe("lamp", diary);

    sealed class Socket(List<string> diary) : Probe("socket", diary);

    /// <summary>
    /// Requires its own type, so there is no moment at which nothing needs it any more.
    /// </summary>
    [RequiresComponent(typeof(Knot))]
    sealed class Knot : Component;
}
