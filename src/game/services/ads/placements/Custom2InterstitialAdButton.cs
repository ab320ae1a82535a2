namespace Glimhop.Services;

/// <summary>Asks for an interstitial when clicked.</summary>
public sealed class Custom2InterstitialAdButton : QmButton
{
    protected override void OnClicked() => AdProvider.ShowFullscreenAd(AdLocation.Custom2);
}
