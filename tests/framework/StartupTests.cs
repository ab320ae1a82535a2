/*
 * Pins down how components start up: the order they come up in, what a lock holds back, and what a
 * failure or a removal leaves behind. Probes that share one diary add a line at each stage, so a
 * test places them, drives a Yield, a lock or the host, and compares the diary with the exact
 * sequence it expects. xUnit builds a new instance for each test, so the diary starts out empty.
 */
namespace Glimhop.Tests;

public sealed class StartupTests : EngineTest
{
    readonly List<string> diary = [];

    [Fact]
    public void Components_come_up_in_dependency_order_not_scene_order()
    {
        // The service's startup waits on this gate, which holds the user back too, although the
        // user is placed and started first.
        var gate = new Yield();
        var user = Probe.Needing<Probe>("Service", "user", diary);
        var service = new Probe("service", diary) { InjectName = "Service", Startup = _ => new[] { gate } };
        Place(user, service);
        Assert.Equal((YieldState.Yielding, false), (user.State, user.Enabled));

        // Enabling by hand must not get past a startup that is still waiting.
        user.Enabled = true;
        Assert.False(user.Enabled);

        // No frame runs after this, so both activations have to happen inside SetDone.
        gate.SetDone();
        Assert.Equal(["user starts", "service starts", "service active", "user active"], diary);
        Assert.Equal((YieldState.Done, 1, 1), (user.State, user.DependencyDepth, user.HierarchyDepth));
    }

    [Fact]
    public void The_last_unlock_starts_the_queue_in_order_and_then_activates()
    {
        // Late joins the queue before a and b, yet is expected last: activations wait until the
        // queued startups are through.
        SceneObject late = Stage.Add(new SceneObject("Late", new Probe("late", diary)).Inactive());
        UnlockOnDispose inner;
        using (Initializer.Lock())
        {
            inner = Initializer.Lock();
            Initializer.ActivateOnUnlock(late);
            Place(new Probe("a", diary));
            // Destroyed while still queued, so it is torn down without ever starting. Its line is
            // diary[0], which the slice below leaves out.
            Place(new Probe("gone", diary)).DestroyNow();
            Place(new Probe("b", diary));
            inner.Dispose();
            // The second Dispose must count for nothing. If it released the outer lock, a would
            // start before the next assertion.
            inner.Dispose();
            Assert.Equal(["gone torn down"], diary);
        }

        Assert.Equal(["a starts", "a active", "b starts", "b active", "late starts", "late active"], diary[1..]);
        Assert.Throws<InvalidOperationException>(Initializer.Unlock);
        Assert.False(Initializer.IsInitializing);
    }

    [Fact]
    public void A_queued_service_that_is_asked_for_starts_at_once_and_only_once()
    {
        var asker = new Probe();
        SceneObject both = Place(asker);
        using (Initializer.Lock())
        {
            both.AddComponent(new Probe("service", diary) { InjectName = "Service" });
            // Asking starts the service although the lock is held; the unlock must then not start
            // it again.
            Assert.Equal(YieldState.Done, asker.WaitForService<Probe>("Service").State);
        }
        Assert.Equal(["service starts", "service active"], diary);
    }

    [Fact]
    public void A_startup_that_throws_fails_alone_and_keeps_its_users_waiting()
    {
        var broken = new Probe { InjectName = "Broken", Startup = _ => throw new InvalidOperationException("no luck") };
        var user = Probe.Needing<Probe>("Broken");
        var bystander = new Probe();
        // Under the lock all three start from one queue, so an exception that escaped from the
        // first would also stop the bystander.
        using (Initializer.Lock())
            Place(broken, user, bystander);
        Host.RunFrames(3);

        ExpectProblem("no luck");
        Assert.Equal((YieldState.Error, YieldState.Yielding, YieldState.Done), (broken.State, user.State, bystander.State));
        Assert.False(broken.Enabled || user.Enabled);
    }

    [Fact]
    public void A_failed_startup_hears_nothing_of_the_services_it_got()
    {
        var number = new RootBinding<int>();
        var failed = new Probe("failed", diary) { Startup = self => GetThenFail(self), After = _ => diary.Add("changed") };
        SceneObject sceneObject = Place(failed, number);
        ExpectProblem("no luck");

        number.Set(1);
        Host.RunFrames();
        failed.Enabled = true;
        sceneObject.SetActive(false);
        sceneObject.SetActive(true);
        number.Set(2);
        Host.RunFrames();

        Assert.Equal((YieldState.Error, false), (failed.State, failed.Enabled));
        Assert.Equal(["failed starts"], diary);

        static IEnumerable GetThenFail(Probe self)
        {
            // The binding is fetched before the throw, so that there is a service whose later
            // changes could reach the failed probe.
            yield return self.GetService(out IBinding<int> _);
            throw new InvalidOperationException("no luck");
        }
    }

    [Fact]
    public void Routines_from_the_startup_outlive_disabling_but_not_their_owner()
    {
        int turns = 0;
        // Building the array starts the routine; the empty slice then gives the startup nothing to
        // wait for, so it ends although Count never does.
        var owner = new Probe { Startup = self => new[] { self.StartRoutine(Count()) }[..0] };
        SceneObject sceneObject = Place(owner);
        sceneObject.SetActive(false);
        Host.RunFrames(5);
        Assert.True(turns > 1);

        sceneObject.DestroyNow();
        turns = 0;
        Host.RunFrames(5);
        Assert.Equal(0, turns);

        IEnumerable Count()
        {
            for (; ; turns++)
                yield return null;
        }
    }

    [Fact]
    public void Removal_during_the_startup_releases_the_waiters()
    {
        // This Yield is never set done, so the service is still starting when it is destroyed.
        var service = new Probe("service", diary) { InjectName = "Service", Startup = _ => new[] { new Yield() } };
        var user = Probe.Needing<Probe>("Service");
        Place(user, service);

        service.DestroyNow();
        Assert.Equal(["service starts", "service torn down"], diary);
        Assert.Equal((YieldState.None, YieldState.Done), (service.State, user.State));
    }
}
