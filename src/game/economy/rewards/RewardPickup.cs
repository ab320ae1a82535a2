namespace Glimhop.Economy;

/// <summary>Grants the bound reward when the character touches this object's trigger, and holds the level to show it.</summary>
public sealed class RewardPickup : LevelStateListeningInitializationBehaviour, IOverlapBegin
{
    private IBinding<Reward>? rewardBinding;
    private CharacterPhysics charPhysics = null!;

    public void OnOverlapBegin(Collider other)
    {
        if (levelStateManager.State != LevelState.Playing || other != charPhysics.characterCollider)
            return;
        if (rewardBinding?.Data is not { } reward)
            return;

        reward.Collect(RewardContainerType.Ingame, GameTracker.ResourceLocation.InLevelPickupReward);
        levelStateManager.Reward();
    }

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out rewardBinding), GetService(out charPhysics));
}
