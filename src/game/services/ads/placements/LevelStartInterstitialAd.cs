namespace Glimhop.Services;

/// <summary>Asks for the level-start ad the first time it is enabled.</summary>
public sealed class LevelStartInterstitialAd : InitializationBehaviour
{
    private bool hasShown;

    protected override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (hasShown)
            return;

        hasShown = true;
        AdProvider.ShowFullscreenAd(AdLocation.LevelStart);
    }
}
