namespace Glimhop.Economy;

/// <summary>The balance of a wallet, with its thousands set off.</summary>
public abstract class BalanceText<TWallet> : UIText<TWallet> where TWallet : class
{
    private const int Capacity = 64;

    private readonly StringFormatter stringFormatter = new(Capacity);

    protected override string GetText(TWallet wallet) => stringFormatter.GetValueString(BalanceOf(wallet), 0, 0);

    protected abstract int BalanceOf(TWallet wallet);
}

/// <summary>The player's coins.</summary>
public sealed class CurCoinsText : BalanceText<CoinProfile>
{
    protected override int BalanceOf(CoinProfile wallet) => wallet.coins;
}

/// <summary>The player's glims.</summary>
public sealed class CurGlobalGlimsText : BalanceText<GlobalGlimProfile>
{
    protected override int BalanceOf(GlobalGlimProfile wallet) => wallet.glims;
}
