/*
 * Turns the network choices set in the fields into registrations with the base class. During
 * initialization the base calls _CreateImplementations, which finds each network's adapter
 * component and registers it for its uses, and once all adapters have started it calls
 * OnImplementationsInitialized, which loads ads ahead. A choice of None or a network without an
 * adapter yields null, which AddImplementation ignores.
 */
namespace Glimhop.Services;

/// <summary>Says which ad network the game uses for what. The adapters sit on the same object.</summary>
public sealed class GameAdProvider : AdProvider
{
    public enum Provider
    {
        None,
        Chartboost,
        PlayHaven,
        Addapptr,
        AdMob,
        Ogury,
        Vungle,
    }

    /// <summary>
    /// Every fullscreen network is registered for all of these, so the same networks serve each
    /// location.
    /// </summary>
    private static readonly ImplementationClass[] Placements =
    [
        ImplementationClass.Custom1, ImplementationClass.Custom2, ImplementationClass.Default,
        ImplementationClass.GameStart, ImplementationClass.LevelStart, ImplementationClass.LevelFinished,
    ];

    public Provider adProvider_Fullscreens = Provider.Chartboost;
    /// <summary>
    /// The second and third networks are fallbacks, asked in this order when the one before has no
    /// ad. Left unset, they are None.
    /// </summary>
    public Provider adProvider_Fullscreens2;
    public Provider adProvider_Fullscreens3;
    public Provider adProvider_MoreApps = Provider.Chartboost;
    public Provider adProvider_Promotions = Provider.Chartboost;
    public Provider adProvider_Mediation1;
    public Provider adProvider_Mediation2;

    /// <summary>The network whose banner the game's banner holders show. None by default, as the networks' own defaults.</summary>
    public Provider adProvider_Banner;
    public bool cacheAllAtInit = true;

    private Provider[] FullscreenNetworks => [adProvider_Fullscreens, adProvider_Fullscreens2, adProvider_Fullscreens3];

    /// <summary>
    /// Prefers the Android variant of Chartboost and falls back to the plain adapter. A network
    /// without a case here logs an error and gives null.
    /// </summary>
    public AdProviderImplementationBase? GetProviderImplementation(Provider provider) => provider switch
    {
        Provider.None => null,
        Provider.Chartboost =>
            GetComponent<AdProviderImplementation_Chartboost_Android>() ?? GetComponent<AdProviderImplementation_Chartboost>(),
        Provider.AdMob => GetComponent<AdProviderImplementation_AdMob_Android>() ?? Missing(provider),
        Provider.Ogury => GetComponent<AdProviderImplementation_Ogury>(),
        Provider.Vungle => GetComponent<AdProviderImplementation_Vungle>(),
        _ => Missing(provider),
    };

    protected override void _CreateImplementations()
    {
        // Nothing is registered in the editor, so ad requests there find no adapter to ask.
        if (App.IsEditor)
            return;

        // Going through the networks in the outer loop sets the order of asking. With Chartboost,
        // Vungle and None, each placement gets Chartboost first and Vungle second.
        foreach (AdProviderImplementationBase? adapter in FullscreenNetworks.Select(GetProviderImplementation))
            Array.ForEach(Placements, placement => AddImplementation(placement, adapter));
        AddImplementation(ImplementationClass.MoreApps, GetProviderImplementation(adProvider_MoreApps));
        AddImplementation(ImplementationClass.Promotion, GetProviderImplementation(adProvider_Promotions));
        AddImplementation(ImplementationClass.Mediation, GetProviderImplementation(adProvider_Mediation1));
        AddImplementation(ImplementationClass.Mediation, GetProviderImplementation(adProvider_Mediation2));
        AddImplementation(ImplementationClass.Banner, GetProviderImplementation(adProvider_Banner));
    }

    protected override void OnImplementationsInitialized()
    {
        if (!cacheAllAtInit)
            return;

        // Limits loading ahead to networks used for fullscreen ads or promotions; one that serves
        // only as banner or mediation is skipped. Going through the unique adapters loads each
        // once, even if it fills several slots, and passes over the nulls in this list.
        var inUse = FullscreenNetworks.Append(adProvider_Promotions).Select(GetProviderImplementation).ToList();
        GetProviderImplementation(adProvider_MoreApps)?.CacheMoreApps();
        foreach (AdProviderImplementationBase adapter in GetUniqueImplementations().Where(inUse.Contains))
            adapter.CacheAllFullscreenAds(cachePromosOnly: false);
    }

    /// <summary>
    /// Returns null so that it fits into the lookup as an ordinary result: the error is logged and
    /// the other networks are still registered.
    /// </summary>
    private static AdProviderImplementationBase? Missing(Provider provider)
    {
        Log.Error($"No Implementation for {provider}");
        return null;
    }
}
