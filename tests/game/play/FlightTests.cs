/*
 * Lets the ball fall and checks what the fall leads to: the travel statistics of the run, or the
 * reward of a pickup on its way.
 */
namespace Glimhop.Tests;

public sealed class FlightTests : PlaygroundTest
{
    [Fact]
    public void A_drop_counts_its_height_and_its_time_but_lying_there_counts_nothing()
    {
        Slab(PhysicsLayers.Normal);
        // At a gravity of about 20, a fall of 2.5 takes the root of 2 * 2.5 / 20, which is 0.5
        // seconds or 500 ms.
        Play(OnTheGround + new Vector2(0, 2.5f));
        Host.RunSeconds(3);

        Assert.InRange(LevelAnalytic.RunTravel!.DistanceTravelled, 2.4f, 2.7f);
        Assert.InRange(LevelAnalytic.RunTravel.TimeInAirMS, 430, 530);
    }

    [Fact]
    public void Falling_through_a_pickup_grants_its_reward_and_holds_the_level()
    {
        Stage.Add(SceneParts.Services());
        var binding = new RootBinding<Reward>();
        Place(binding, new RewardPickup(), new CircleCollider { IsTrigger = true, Radius = 0.5f });
        binding.Set(new Reward(new CoinsRewardConfigEntry(Reward.NoTableId, 5)));

        Play(new Vector2(0, 3));
        Host.RunSeconds(1);

        Assert.Equal((LevelState.Reward, 15), (Level.State, CoinProfile.instance.coins));
        Assert.True(LayerManager.instance.IsSet(Layers.Windows, Windows.RewardWindow));
    }
}
