namespace Glimhop.Economy;

/// <summary>Pops up the changes of a wallet, for as long as it is active.</summary>
public abstract class WalletChangedEffect<TWallet> : ValueChangedEffect where TWallet : class
{
    private TWallet wallet = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out wallet));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        Subscribe(wallet);
    }

    protected override void OnDeactivateEx()
    {
        Unsubscribe(wallet);
        base.OnDeactivateEx();
    }

    protected abstract void Subscribe(TWallet wallet);

    protected abstract void Unsubscribe(TWallet wallet);
}

/// <summary>Pops up the changes of energy.</summary>
public sealed class EnergyChangedEffect : WalletChangedEffect<EnergyProfile>
{
    protected override void Subscribe(EnergyProfile wallet) => wallet.EnergyOffset += OnValueChanged;

    protected override void Unsubscribe(EnergyProfile wallet) => wallet.EnergyOffset -= OnValueChanged;
}

/// <summary>Pops up the changes of coins.</summary>
public sealed class CoinsChangedEffect : WalletChangedEffect<CoinProfile>
{
    protected override void Subscribe(CoinProfile wallet) => wallet.CoinsOffset += OnValueChanged;

    protected override void Unsubscribe(CoinProfile wallet) => wallet.CoinsOffset -= OnValueChanged;
}

/// <summary>Pops up the changes of glims.</summary>
public sealed class GlimsChangedEffect : WalletChangedEffect<GlobalGlimProfile>
{
    protected override void Subscribe(GlobalGlimProfile wallet) => wallet.GlimsOffset += OnValueChanged;

    protected override void Unsubscribe(GlobalGlimProfile wallet) => wallet.GlimsOffset -= OnValueChanged;
}
