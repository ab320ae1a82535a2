namespace Glimhop.Economy;

/// <summary>The saved coins. Callers check the balance before they spend.</summary>
public sealed partial class CoinProfile : SingletonInitializationBehaviour<CoinProfile>
{
    private Profile profile = null!;
    private GameTracker gameTracker = null!;
    private SerializedCoins serializedCoins = null!;

    public event Profile.OffsetHandler? CoinsOffset;

    public event Action? SpendRefused;

    [CheatGuiDisplayable]
    public int coins => serializedCoins.coins.GetOr(0);

    public void IncreaseCoins(int amount, GameTracker.ResourceLocation location)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount == 0)
            return;

        Add(amount);
        gameTracker.TrackResourceReceived(GameTracker.ResourceType.Premium, amount, location);
        SetChanged();
    }

    public void DecreaseCoins(int amount, GameTracker.ResourceLocation location)
    {
        if (coins < amount)
            throw new InvalidOperationException($"Cannot spend {amount} coins out of {coins}.");
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (amount == 0)
            return;

        Add(-amount);
        gameTracker.TrackResourceSpent(GameTracker.ResourceType.Premium, amount, location);
        SetChanged();

        // Coins are real money. What they bought is given in the same frame, and saved with them.
        profile.WriteSoon();
    }

    /// <summary>Pays a price if the balance covers it. Otherwise nothing changes, and the player is told no.</summary>
    public bool TrySpend(int cost, GameTracker.ResourceLocation location)
    {
        var canPay = coins >= cost;
        if (canPay)
            DecreaseCoins(cost, location);
        else
            SpendRefused?.Invoke();
        return canPay;
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out profile), GetService(out gameTracker));
        serializedCoins = profile.serializedProfile.serializedCoins;
        gameTracker.TrackInitialPremium(coins);
    }

    private void Add(int offset)
    {
        serializedCoins.coins.Set(coins + offset);
        CoinsOffset?.Invoke(offset);
    }
}
