namespace Glimhop.Play;

/// <summary>Greys the button on its object while the player cannot pay for a restart from a checkpoint.</summary>
public sealed class EnoughCoinsForCheckpointInteractability : InitializationBehaviour
{
    CoinProfile coinProfile = null!;
    Configuration configuration = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out coinProfile), GetService(out configuration));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        int cost = configuration.GetCost(OtherCostConfiguration.Checkpoint).cost;
        RequireComponent<UiButton>().Interactable = coinProfile.coins >= cost;
    }
}
