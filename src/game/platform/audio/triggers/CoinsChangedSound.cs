/*
 * Listens to the coin profile only between activation and deactivation. Both hooks handle the same
 * two events, so an object that is switched on again does not sound twice.
 */
namespace Glimhop.Platform;

/// <summary>Chinks whenever coins are spent, and buzzes when there are too few.</summary>
public sealed class CoinsChangedSound : InitializationBehaviour
{
    CoinProfile coinProfile = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out coinProfile));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        coinProfile.CoinsOffset += OnValueChanged;
        coinProfile.SpendRefused += OnRefused;
    }

    protected override void OnDeactivateEx()
    {
        base.OnDeactivateEx();
        coinProfile.CoinsOffset -= OnValueChanged;
        coinProfile.SpendRefused -= OnRefused;
    }

    static void OnRefused() => AudioController.Play(AudioIds.Refuse);

    static void OnValueChanged(int delta)
    {
        // A delta of -5 chinks; 0 or a gain is silent.
        if (delta < 0)
            AudioController.Play(AudioIds.SpendCoins);
    }
}
