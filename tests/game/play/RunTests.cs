/*
 * Plays whole runs with the real character: deaths, checkpoints, the finish, frozen time, moving
 * blocks and refunds. Objects are put into the empty room, Play lets the ball fall onto them, and
 * the tests wait for a visibility state before they read level state, positions or counts. Restart
 * only brings the level back and leaves the ball held, Resume sets it free, and several tests look
 * at the moment between the two.
 */
using static Glimhop.Levels.CharacterDeathInformation;

namespace Glimhop.Tests;

public sealed class RunTests : PlaygroundTest
{
    [Theory]
    [InlineData(TypeOfDeath.Default)]
    [InlineData(TypeOfDeath.Buzzsaw)]
    [InlineData(TypeOfDeath.Lazor)]
    public void Each_hazard_kills_in_its_own_way_and_leaves_nothing_behind(TypeOfDeath death)
    {
        // The number of the death type picks the hazard, so the array has to keep the order of the
        // enum.
        Template[] hazards = [HazardTemplates.Spikes, HazardTemplates.Saw, HazardTemplates.Beam];
        Put(hazards[(int)death], 0, -3);
        Play(Vector2.Zero);
        WaitUntilSeen(CharacterVisibilityState.Dead);

        Assert.Equal((LevelState.Dead, death), (Level.State, Level.lastDeathInformation!.deathType));
        Assert.Equal(death == TypeOfDeath.Buzzsaw, AudioController.IsPlaying(AudioIds.BuzzsawCut));
        // At death a second costume is on the stage besides the character's own, and it has to be
        // gone after its time.
        Assert.Equal(2, Stage.FindComponents<CharacterCostume>().Count());
        Host.RunSeconds(1.5);
        Assert.Single(Stage.FindComponents<CharacterCostume>());
    }

    [Fact]
    public void A_tap_that_finds_a_lethal_stretch_does_not_revive()
    {
        var spikes = new SceneObject("Spikes", new EdgeCollider { IsTrigger = true, Points = [new(-5, 0), new(5, 0)] });
        Slab(PhysicsLayers.LevelObjectSurface, parts: spikes.OnLayer(PhysicsLayers.Lethal));
        // The ball starts 0.07 above its resting place and falls less than 0.01 in the frame of
        // the tap, so it does not lie on the stretch yet when the tap looks for something to jump
        // from.
        Play(OnTheGround + new Vector2(0, 0.07f));
        Tap();

        Assert.Equal((LevelState.Dead, CharacterVisibilityState.Dead), (Level.State, Seen));
    }

    [Fact]
    public void A_checkpoint_restart_pushes_off_once_and_brings_back_only_the_later_glims()
    {
        // The parts are evaluated from left to right: the early glim lies above the checkpoint,
        // FallPastCheckpoint starts the fall, and the late glim is put below the barrier before
        // the ball gets there.
        var (early, barrier, late) = (Put(CourseTemplates.Glim, 0, -1), FallPastCheckpoint(), Put(CourseTemplates.Glim, 0, -9));
        WaitUntilSeen(CharacterVisibilityState.Dead);
        Assert.Equal(2, LevelAnalytic.RunGlims!.GetGlimCount());
        Assert.True(Checkpoints.IsCheckpointTriggered(barrier));
        AssertNear(new(0, -6), Stage.FindComponent<CheckpointRootBinding>()!.Transform.Position2D);

        Restart(LevelResetModeEnum.FromCheckpoint);
        // The early glim stays collected and counted, while the late one is back and its count is
        // taken off.
        Assert.Equal((false, true, 1), (IsThere(early), IsThere(late), LevelAnalytic.RunGlims.GetGlimCount()));
        AssertNear(barrier.respawn!.Transform.Position2D, Ball.Position);
        Resume();
        AssertNear(new(0, -3), Ball.Velocity);
        Level.Pause();
        Resume();
        Host.RunFrames(3);
        // Three frames of gravity add 20 * 3 / 60 = 1 to the push of 3. A second push after the
        // pause would make the ball clearly faster than 4.
        AssertNear(new(0, -4), Ball.Velocity);

        Restart();
        Assert.Equal((true, false), (IsThere(early), Checkpoints.IsCheckpointTriggered(barrier)));

        // A collected glim stays on the stage, so its collider tells whether it can be taken.
        static bool IsThere(SceneObject glim) => glim.RequireComponent<Collider>().Enabled;
    }

    [Fact]
    public void A_full_reset_forgets_the_push_of_a_checkpoint_restart()
    {
        FallPastCheckpoint();
        WaitUntilSeen(CharacterVisibilityState.Dead);
        // Without a Resume the push is still pending when the full reset comes, which has to drop
        // it.
        Restart(LevelResetModeEnum.FromCheckpoint);
        Restart();
        Resume();

        Assert.Equal((Vector2.Zero, Vector2.Zero), (Ball.Position, Ball.Velocity));
    }

    [Fact]
    public void Only_the_last_barrier_and_the_next_are_enabled()
    {
        var barriers = Enumerable.Range(1, 4).Select(id => new EnergyBarrier { id = id }).ToList();
        Play(Vector2.Zero);
        Assert.Equal([true, false, false, false], barriers.Select(Checkpoints.IsBarrierEnabled));

        // Index 1 is the barrier with id 2. Triggering it marks id 1 as passed too, and leaves
        // enabled id 2 itself and the next one, id 3.
        Checkpoints.TriggeredCheckpoint(barriers[1]);
        Assert.Equal([false, true, true, false], barriers.Select(Checkpoints.IsBarrierEnabled));
        Assert.Equal([true, true, false, false], barriers.Select(Checkpoints.IsCheckpointTriggered));
    }

    [Fact]
    public void The_finish_wins_and_draws_the_character_in_until_the_next_reset()
    {
        // The finish stands 0.8 to the side, so reaching its X shows the pull, as a plain fall
        // would stay at 0.
        Put(CourseTemplates.Finish, 0.8f, -5);
        Play(Vector2.Zero);
        WaitUntilSeen(CharacterVisibilityState.FinishAnim);
        Host.RunSeconds(1.2);
        Assert.Equal(LevelState.Win, Level.State);
        AssertNear(new(0.8f, -5), Ball.Position, 0.2f);

        Restart();
        Resume();
        Host.RunSeconds(0.5);
        // Half a second of free fall at 20 gives 10 straight down, so nothing of the finish's pull
        // is left.
        AssertNear(new(0, -10), Ball.Velocity);
    }

    [Fact]
    public void A_glim_that_is_gone_is_not_kept_by_the_checkpoints()
    {
        var glim = PutAndRemoveGlim();
        Host.RunFrames(5);
        GC.Collect();
        Assert.False(glim.IsAlive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reset_or_the_end_of_the_level_thaws_the_time_that_a_special_attack_froze(bool reset)
    {
        // The scaler is kept at hand because destroying it stands for the end of the level in the
        // second case.
        var scaler = Place(new TimeScaler());
        Place(new LevelStatePropertySetter
        {
            stateMapping = [new(LevelState.SpecialAttack, 1, 60), new(LevelState.Playing, 1, 60)],
        });
        Play(Vector2.Zero);
        Level.SpecialAttack();
        Host.RunFrames();
        Assert.Equal(0, Time.Scale);

        if (reset)
            Restart();
        else
            scaler.DestroyNow();
        Resume();
        Host.RunFrames();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_loose_block_takes_its_named_layer_tells_of_touches_and_returns_at_a_reset()
    {
        var (block, trigger, touches) = (new Body(), new CharacterCollisionTrigger(), new List<bool>());
        // The trigger passes true when a touch begins and false when it ends, so the last entry
        // tells the present contact.
        trigger.AddOnCharacterCollision(touches.Add);
        Slab(PhysicsLayers.Normal, y: -3);
        Stage.Add(new SceneObject("Block", block, new RigidComponentStarter(),
            new AdjustCollisionLayer { layerName = "Normal+2" },
            new SceneObject("Shape", new BoxCollider(), trigger)).At(0, -1.5f));
        Play(Vector2.Zero);
        Host.RunSeconds(1);
        // The block got its layer by name, and the character reports that layer for the surface it
        // lies on.
        Assert.Equal(PhysicsLayers.Normal + 2, Character.ConnectedTo?.colliderLayer);
        Assert.True(touches[^1]);

        Tap();
        Host.RunFrames(5);
        Assert.False(touches[^1]);
        Restart();
        // The block has fallen to the ground by now, so standing at -1.5 again proves the return.
        AssertNear(new(0, -1.5f), block.Position);
    }

    [Fact]
    public void A_barrel_whose_body_moved_up_to_a_pivot_carries_the_character_round_it()
    {
        var offset = new RigidBodyOffset();
        var arm = new SceneObject("Arm", new Body { IsKinematic = true }).At(3, 0);
        Place(new LoadingManager { isSingleton = true });
        var pivot = Place(offset, arm);
        BarrelTemplates.Waiting.Instantiate(arm);
        // From here on the body is found on the pivot instead of the arm, which is why the loop
        // below turns the pivot.
        offset.StartSyncronization();
        Play(new(3, 2));
        WaitUntilSeen(CharacterVisibilityState.Barrel);

        // Thirty steps of 3 degrees swing the arm from (3, 0) to (0, 3). The barrel turns along,
        // so its shot goes to the left and not up.
        for (var angle = 3; angle <= 90; angle += 3)
        {
            pivot.RequireComponent<Body>().TurnTo(angle);
            Host.RunFrames();
        }
        Host.RunFrames();
        AssertNear(new(0, 3), Ball.Position);
        Tap();
        AssertNear(new(-10, 0), Ball.Velocity);
    }

    /// <summary>
    /// The glim is handled in a method of its own, so that no local variable of the test still
    /// refers to it when the collector runs.
    /// </summary>
    WeakReference PutAndRemoveGlim()
    {
        var glim = Put(CourseTemplates.Glim, 5, 5);
        Host.RunFrames(5);
        var watched = new WeakReference(glim.RequireComponent<Glim>());
        glim.Destroy();
        return watched;
    }

    [Fact]
    public void A_barrier_offers_its_refund_until_the_selected_level_records_it_collected()
    {
        EnergyBarrier barrier = Put(CheckpointTemplates.Checkpoint, 0, -6).GetComponentInChildren<EnergyBarrier>()!;
        barrier.id = 2;
        var refund = new IsEnergyBarrierRefundAvailableVisibility();
        new SceneObject("Refund", refund).SetParent(barrier.SceneObject);
        Host.RunFrames(2);
        Assert.True(refund.IsVisible);

        LevelInfo level = (LevelInfo)TargetManager.instance.SelectedTarget!;
        // Recording another id first shows that the refund is kept for each barrier and not for
        // the whole level.
        TargetProfile.instance.SetEnergyBarrierRefundCollected(level, 1);
        Host.RunFrames();
        Assert.True(refund.IsVisible);
        TargetProfile.instance.SetEnergyBarrierRefundCollected(level, 2);
        Host.RunFrames();
        Assert.False(refund.IsVisible);
    }

    /// <summary>
    /// Returns while the ball is still falling, so a caller has to wait for the death. The ball
    /// starts at 0, crosses the barrier at -6 and dies on the ground at -12.
    /// </summary>
    EnergyBarrier FallPastCheckpoint()
    {
        var checkpoint = Put(CheckpointTemplates.Checkpoint, 0, -6);
        Slab(PhysicsLayers.Lethal, y: -12);
        Play(Vector2.Zero);
        return checkpoint.GetComponentInChildren<EnergyBarrier>()!;
    }
}
