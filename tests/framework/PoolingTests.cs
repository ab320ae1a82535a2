/*
 * Tests the pool that keeps destroyed instances of a template for reuse. Destroy parks an instance
 * in a later pass and DestroyImmediate at once; the next Instantiate takes a parked one, places it
 * anew and starts its components again. Much of this is about timing: a request from one life must
 * not touch the next. A probe on the coin records its starts and teardowns.
 */
namespace Glimhop.Tests;

public sealed class PoolingTests : EngineTest
{
    readonly List<string> diary = [];

    [Fact]
    public void A_reused_instance_is_placed_anew_and_looks_fresh_to_its_components()
    {
        Template coin = Coin();
        SceneObject first = SceneObjectHelper.Instantiate(coin, localPosition: new Vector3(9, 9, 0));
        // The handle belongs to this life of the component and must read null later, although the
        // very same object is back in use.
        Poolable.Reference<Probe> handle = first.GetComponent<Probe>();
        SceneObjectHelper.Destroy(first);
        Assert.False(first.ActiveSelf);
        Host.RunFrames();

        SceneObject parent = Place();
        Assert.Same(first, SceneObjectHelper.Instantiate(coin, parent.Transform));
        // The position is the template's own (1, 2, 0), with nothing left of the (9, 9, 0) from
        // the first use.
        Assert.Equal(("°Coin", parent, new Vector3(1, 2, 0)), (first.Name, first.Parent, first.Transform.LocalPosition));
        Assert.Equal(["coin starts", "coin active", "coin inactive", "coin torn down", "coin starts", "coin active"], diary);
        Assert.Null(handle.Value);
    }

    [Fact]
    public void A_stale_release_does_not_take_back_an_instance_that_is_in_use_again()
    {
        Template coin = Coin();
        SceneObject instance = SceneObjectHelper.Instantiate(coin);
        SceneObjectHelper.Destroy(instance);
        SceneObjectHelper.Destroy(instance);
        // Parks the instance right away while the two earlier requests still wait for the frame,
        // by which time it has been handed out again.
        SceneObjectHelper.DestroyImmediate(instance);
        Assert.Same(instance, SceneObjectHelper.Instantiate(coin));
        Host.RunFrames();

        Assert.True(instance.ActiveInHierarchy);
    }

    [Fact]
    public void Destroying_a_parked_instance_does_not_reach_into_its_next_life()
    {
        Template coin = Coin();
        SceneObject instance = SceneObjectHelper.Instantiate(coin);
        SceneObjectHelper.DestroyImmediate(instance);
        // Here the deferred request comes after the parking, so it is aimed at an instance that is
        // already in the pool.
        SceneObjectHelper.Destroy(instance);
        Assert.Same(instance, SceneObjectHelper.Instantiate(coin));
        Host.RunFrames();

        Assert.True(instance.ActiveInHierarchy);
    }

    [Fact]
    public void A_full_pool_gives_up_its_newest_and_never_hands_it_out()
    {
        Template coin = Coin(poolSize: 1);
        SceneObject older = SceneObjectHelper.Instantiate(coin), newer = SceneObjectHelper.Instantiate(coin);
        SceneObjectHelper.DestroyImmediate(newer);
        // One place and two releases: the older instance gets it although it comes back last, and
        // the newer one is destroyed.
        SceneObjectHelper.DestroyImmediate(older);
        SceneObject[] taken = [SceneObjectHelper.Instantiate(coin), SceneObjectHelper.Instantiate(coin)];
        Host.RunFrames();

        Assert.Same(older, taken[0]);
        // A dead instance left in the pool would turn up here; the second one has to be newly
        // built.
        Assert.True(taken[1].IsAlive);
        Assert.False(newer.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pooled_child_outlives_its_parent_only_while_pooling_is_on(bool pooling)
    {
        QuillmereSettings.PoolingEnabled = pooling;
        SceneObject parent = Place();
        SceneObject child = SceneObjectHelper.Instantiate(Coin(), parent.Transform);
        SceneObjectHelper.Destroy(parent);
        Host.RunFrames();

        // With pooling on, the child is saved into the pool as its parent dies; with it off, it
        // dies too.
        Assert.Equal((false, pooling), (parent.IsAlive, child.IsAlive));
    }

    [Fact]
    public void Preloaded_instances_sleep_until_the_outer_lock_is_released()
    {
        Template coin = Coin(preloadCount: 2);
        Poolable.Preload(coin);
        using (Initializer.Lock())
        {
            // Inside the lock the instance is taken but none of its hooks may run.
            SceneObjectHelper.InstantiateLateLoaded(coin);
            Assert.Empty(diary);
        }

        Assert.Equal(["coin starts", "coin active"], diary);
        // Still two: the one in use and one asleep, so taking the first built no third.
        Assert.Equal(2, Stage.FindComponents<Poolable>(includeInactive: true).Count);
        Assert.NotNull(Stage.Find("Coin"));
    }

    /// <summary>
    /// A pool size of 0 does not switch pooling off; tests that leave it at 0 still get their
    /// instance back.
    /// </summary>
    Template Coin(int poolSize = 0, int preloadCount = 0) => new(() =>
        new SceneObject("Coin", new Poolable { poolSize = poolSize, preloadCount = preloadCount }, new Probe("coin", diary))
            .At(1, 2));
}
