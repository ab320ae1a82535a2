/*
 * Polls during startup until the ad provider is initialized, then makes a single request for the
 * chosen location, or gives up with a warning.
 */
namespace Glimhop.Services;

/// <summary>Asks for one ad or promotion as soon as the provider is ready.</summary>
public sealed class ShowFullScreenAdAtStart : InitializationBehaviour
{
    private const float SecondsBetweenChecks = 0.1f;
    /// <summary>
    /// 101 waits of 0.1 seconds give the provider about 10.1 seconds. It is checked once more after
    /// the last wait, before the warning.
    /// </summary>
    private const int MostWaits = 101;

    public AdLocation location;
    public bool isPromo;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        for (int waits = 0; !AdProvider.isInitialized; waits++)
        {
            if (waits == MostWaits)
            {
                Log.Warning("Can not show FullscreenAd at Start because AdProvider is not initialized");
                yield break;
            }

            yield return Wait.Seconds(SecondsBetweenChecks);
        }

        Log.Message($"ShowFullScreenAdAtStart: {location}");
        if (isPromo)
            AdProvider.ShowPromotion(location);
        else
            AdProvider.ShowFullscreenAd(location);
    }
}
