namespace Glimhop.Platform;

/// <summary>Chinks whenever coins are spent.</summary>
public sealed class CoinsChangedSound : InitializationBehaviour
{
    CoinProfile coinProfile = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out coinProfile));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        coinProfile.CoinsOffset += OnValueChanged;
    }

    protected override void OnDeactivateEx()
    {
        base.OnDeactivateEx();
        coinProfile.CoinsOffset -= OnValueChanged;
    }

    static void OnValueChanged(int delta)
    {
        if (delta < 0)
            AudioController.Play(AudioIds.SpendCoins);
    }
}
