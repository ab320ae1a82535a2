/*
 * Tests how changes travel from bindings and dependency objects to the components that depend on
 * them. A change first calls the dependent's Before hook, while the old value can still be read,
 * and later its After hook in a pass ordered by level, depth and arrival. Most tests place a probe
 * next to a binding, change the data, run frames and compare the diary the hooks wrote. Others
 * check the queue behind the pass, memory kept or allocated, and the equality that decides what
 * counts as a change.
 */
using System.Runtime.CompilerServices;
using CsCheck;

namespace Glimhop.Tests;

public sealed class ChangeTests : EngineTest
{
    readonly List<string> diary = [];
    readonly RootBinding<int> number = new();

    /// <summary>
    /// Random operations run against the queue and a plain list in parallel: -1 dequeues, 0 to 4
    /// add an entry. The list's smallest entry by its own ordering is the expected answer.
    /// </summary>
    [Fact]
    public void The_queue_is_a_stable_sort_however_its_entries_are_batched() => Gen.Int[-1, 4].Array.Sample(operations =>
    {
        var queue = new SimplePriorityQueue<DependencyItem>();
        List<DependencyItem> model = [];
        // As many dequeues as there were operations are appended, which is enough to drain
        // whatever was added. The index serves as arrival number and keeps equal priorities apart.
        foreach ((int arrival, int priority) in operations.Concat(operations.Select(_ => -1)).Index())
        {
            if (priority >= 0)
            {
                // The number splits into level and depth: 3 becomes level 1, depth 1, and 4
                // becomes level 2, depth 0.
                model.Add(new DependencyItem(priority / 2, priority % 2, arrival, null!));
                queue.Add(model[^1]);
            }
            else if (model.Count > 0)
            {
                DependencyItem first = model.Order().First();
                model.Remove(first);
                Assert.Equal(first, queue.Dequeue());
            }
        }
        Assert.True(queue.IsEmpty);
    });

    [Fact]
    public void A_pass_runs_by_level_then_depth_and_survives_exceptions()
    {
        // Queued while level 1 is running, the largest offset must still land behind "later level"
        // instead of wrapping round to the front.
        Queue("next level", 1, 0, () => Queue("last", int.MaxValue, 0));
        Queue("later level", 2, 0);
        Queue("deep", 0, 5, () => throw new InvalidOperationException("bad action"));
        // "caused" joins the level that is already running and shares its depth with "deep", so it
        // comes after it by arrival.
        Queue("shallow", 0, 2, () => Queue("caused", 0, 5));
        // The object that Add returns is the handle for taking the entry out again.
        DependencySynchronizer.Remove(Queue("removed", 0, 0));
        Host.RunFrames();

        ExpectProblem("bad action");
        Assert.Equal(["shallow", "deep", "caused", "next level", "later level", "last"], diary);

        object Queue(string name, int offset, int depth, Action? then = null) => DependencySynchronizer.Add(() =>
        {
            // The name is noted before the action runs, so an action that throws still shows up in
            // the diary.
            diary.Add(name);
            then?.Invoke();
        }, offset, depth, 0);
    }

    [Fact]
    public void Dependents_see_one_change_at_a_time_each_with_its_previous_value()
    {
        Probe view = WatchNumber();
        view.Before = _ => diary.Add($"from {number.Data}");
        view.After = _ =>
        {
            diary.Add($"to {number.Data}");
            // Changing the number from inside the hook opens a second change, which is told in
            // full after the first. The second call sets 6 again, which is no change, and so the
            // chain ends.
            number.SetImmediate(6);
        };
        // Two sets before the frame merge into one change from 0 to 5; the 4 is never seen.
        number.Set(4);
        number.Set(5);
        Host.RunFrames();

        Assert.Equal(["from 0", "to 5", "from 5", "to 6"], diary);
        Assert.False(number.IsChanging);
    }

    [Fact]
    public void Deactivation_drops_the_pending_dispatch_and_activation_catches_up()
    {
        Probe view = WatchNumber();
        view.Before = _ => diary.Add($"from {number.Data}");
        view.After = self => diary.Add($"to {number.Data} {self.HasChanged(number)}");
        // The Before hook runs at once, while the After hook waits for the pass, which disabling
        // the view then cancels.
        number.SetImmediate(1);
        view.Enabled = false;
        Host.RunFrames();
        // No frame runs after this, so the missed change must be delivered during activation
        // itself, still marked as changed.
        view.Enabled = true;

        Assert.Equal(["from 0", "to 1 True"], diary);
    }

    /// <summary>
    /// HasChanged says that the binding reported something; IsChanging tells new data from a change
    /// inside the same data.
    /// </summary>
    [Fact]
    public void A_binding_forwards_the_changes_of_its_current_data_only()
    {
        DependencyObject first = new(), second = new();
        var binding = new RootBinding<DependencyObject>();
        var view = Probe.Needing<IBinding<DependencyObject>>();
        view.After = self => diary.Add($"{self.HasChanged(binding)} {self.IsChanging(binding)}");
        Place(view, binding);

        // The diary starts with an entry from placing. Setting first, changing first, setting
        // second and disabling the binding add one each; a change of the replaced first and
        // setting second again add none.
        Action[] steps =
        [
            () => binding.Set(first), first.SetChanged, () => binding.Set(second), first.SetChanged, () => binding.Set(second),
            () => binding.Enabled = false,
        ];
        foreach (Action step in steps)
        {
            step();
            Host.RunFrames();
        }
        Assert.Equal(["False False", "True True", "True False", "True True", "False False"], diary);
    }

    [Fact]
    public void A_key_that_changes_during_a_change_is_still_looked_up()
    {
        var square = new SquareBinding();
        Place(square);
        square.Key = 2;
        square.UpdateBindingImmediate();
        // The first change has not been dispatched yet, but this key must not be skipped. Keys 0,
        // 2 and 3 make three look-ups.
        square.Key = 3;
        square.UpdateBindingImmediate();
        Host.RunFrames();

        Assert.Equal((9, 3), (square.Data, square.LookUps));
    }

    [Theory]
    [InlineData(false, false, false, false, false)]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, true, true, false)]
    public void Flags_combine_from_their_named_sources(bool a, bool b, bool both, bool either, bool justOne)
    {
        // All five bindings hold a bool on one object, so the names are what keeps a combination
        // from taking a wrong source.
        RootBinding<bool> left = new() { InjectName = "A" }, right = new() { InjectName = "B" };
        Binding2ToBinding<bool, bool, bool>[] combined = [new AndBinding(), new OrBinding(), new XorBinding()];
        Array.ForEach(combined, binding => (binding.Source1Name, binding.Source2Name) = ("A", "B"));
        Place([.. combined, left, right]);

        left.Set(a);
        right.Set(b);
        Host.RunFrames();

        Assert.Equal([both, either, justOne], combined.Select(binding => binding.Data));
    }

    [Fact]
    public void A_listener_that_returns_gets_its_old_place()
    {
        var source = new DependencyObject();
        Action<IDependencyObject>[] listeners = [_ => diary.Add("a"), _ => diary.Add("b"), _ => diary.Add("c")];
        // Adding a listener twice must not make it run twice, and one removal must be enough to
        // silence it.
        foreach (Action<IDependencyObject> listener in listeners.Concat(listeners))
            source.Changed += listener;
        source.Changed -= listeners[1];
        source.SetChanged();
        // "b" comes back between "a" and "c" and not at the end: "ac" first, then "abc".
        source.Changed += listeners[1];
        source.SetChanged();

        Assert.Equal("acabc", string.Concat(diary));
    }

    [Fact]
    public void A_service_does_not_keep_its_former_dependents_in_memory()
    {
        SceneObject service = Place(number);
        WeakReference dependent = ComeAndGo(service);
        // The service lives on, so a reference it still held to the destroyed view would keep the
        // view from being collected.
        Host.RunFrames(2);
        GC.Collect();

        Assert.False(dependent.IsAlive);

        // Without inlining, no local of this method can linger in the caller's stack frame and
        // keep the view alive during the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference ComeAndGo(SceneObject service)
        {
            Probe view = service.AddComponent(Probe.Needing<IBinding<int>>());
            view.DestroyNow();
            return new WeakReference(view);
        }
    }

    [Fact]
    public void Data_given_to_a_binding_that_never_started_does_not_keep_it_in_memory()
    {
        var model = new DependencyObject();
        WeakReference binding = GiveAndDestroy(model);
        Host.RunFrames(2);
        GC.Collect();

        Assert.False(binding.IsAlive);

        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference GiveAndDestroy(DependencyObject model)
        {
            var hidden = new RootBinding<DependencyObject>();
            var holder = new SceneObject("Hidden", [hidden]);
            // The holder is inactive before it joins the stage, so the binding gets its data
            // without ever having started. Destroying it must still undo any listening to the
            // model.
            holder.SetActive(false);
            Stage.Add(holder);
            hidden.Set(model);
            Host.RunFrames();
            holder.DestroyNow();
            return new WeakReference(hidden);
        }
    }

    [Fact]
    public void A_change_pass_allocates_nothing()
    {
        RootBinding<bool> left = new() { InjectName = "Left" }, right = new() { InjectName = "Right" };
        var either = new XorBinding { Source1Name = "Left", Source2Name = "Right" };
        var view = Probe.Needing<XorBinding>();
        int changes = 0;
        view.After = self => changes += self.HasChanged(either) ? 1 : 0;
        Place(view, either, left, right);
        // Warm-up: one-time costs such as compiling methods and growing lists fall outside the
        // measured stretch.
        Flip(10);

        (changes, long before) = (0, GC.GetAllocatedBytesForCurrentThread());
        // The right flag stays false, so the exclusive or turns with every flip and 100 flips must
        // give 100 changes and 0 bytes.
        Flip(100);
        Assert.Equal((0, 100), (GC.GetAllocatedBytesForCurrentThread() - before, changes));

        void Flip(int times)
        {
            for (int i = 0; i < times; i++)
            {
                left.Set(!left.Data);
                Host.RunFrames();
            }
        }
    }

    /// <summary>
    /// Numbers follow the == operator, not Equals, which would call two NaN values equal. Nullables
    /// and vectors keep to that too, while two lists with the same content remain different.
    /// </summary>
    [Fact]
    public void Values_compare_as_numbers_and_lists_by_identity()
    {
        Assert.True(GenericEqualityComparer.Equals(0f, -0f));
        Assert.True(GenericEqualityComparer.Equals<double?>(null, null));
        Assert.True(GenericEqualityComparer.Equals(SyncState.Done, SyncState.Done));
        Assert.False(GenericEqualityComparer.Equals(float.NaN, float.NaN));
        Assert.False(GenericEqualityComparer.Equals<double?>(double.NaN, double.NaN));
        Assert.False(GenericEqualityComparer.Equals(Vector2.NaN, Vector2.NaN));
        Assert.False(GenericEqualityComparer.Equals<int?>(null, 0));
        Assert.False(GenericEqualityComparer.Equals<List<int>>([1], [1]));
    }

    /// <summary>
    /// Callers set the hooks after this returns, so what happens on placing does not reach the
    /// diary.
    /// </summary>
    Probe WatchNumber()
    {
        var view = Probe.Needing<IBinding<int>>();
        Place(view, number);
        return view;
    }

    sealed class SquareBinding : KeyBinding<int, int>
    {
        public int Key { get; set; }

        public int LookUps { get; private set; }

        protected override int GetKey() => Key;

        protected override int GetData(int key)
        {
            LookUps++;
            return key * key;
        }
    }
}
