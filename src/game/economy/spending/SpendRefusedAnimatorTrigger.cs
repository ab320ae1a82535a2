namespace Glimhop.Economy;

/// <summary>Sets off the animator of its object whenever a purchase fails for lack of coins.</summary>
public sealed class SpendRefusedAnimatorTrigger : InitializationBehaviour
{
    public const string Trigger = "refused";

    private CoinProfile coinProfile = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out coinProfile));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        coinProfile.SpendRefused += Fire;
    }

    protected override void OnDeactivateEx()
    {
        coinProfile.SpendRefused -= Fire;
        base.OnDeactivateEx();
    }

    private void Fire() => RequireComponent<Animator>().SetTrigger(Trigger);
}
