/*
 * Starts the whole game once per platform kind and checks which service objects and components the
 * scene holds, what the ad adapters log when no ad can be loaded, and which login hint the club
 * shows. The rows of Platforms drive that test. A second, smaller test asks NotificationScheduler
 * directly which scheduler a kind gets, without starting the game. The base class is told not to
 * start the game, because the platform has to be set first.
 */
namespace Glimhop.Tests;

/// <summary>Each platform's builds of the services, created on that platform alone and answering over their stand-ins.</summary>
public sealed class PlatformServicesTests() : GameTest(start: false)
{
    /// <summary>
    /// Shared by each row but the iOS one: Windows Phone, web, Xbox One and Linux all expect the
    /// Android adapters.
    /// </summary>
    static readonly Type[] AndroidAds =
    [
        typeof(AdProviderImplementation_Chartboost_Android), typeof(AdProviderImplementation_AdMob_Android),
        typeof(AdProviderImplementation_Vungle_Android),
    ];

    public static TheoryData<PlatformKind, string[], Type[]> Platforms => new()
    {
        {
            PlatformKind.IOS, ["°Ads", "°GameCenter"],
            [
                typeof(AdProviderImplementation_Chartboost_iOS), typeof(AdProviderImplementation_AdMob_iOS),
                typeof(AdProviderImplementation_Vungle_iOS), typeof(GamersNetworkImplementation_GameCenter),
            ]
        },
        { PlatformKind.WindowsPhone, ["°Ads", "°WindowsPhone"], [.. AndroidAds, typeof(WP8LocalNotificationsDemo)] },
        { PlatformKind.Web, ["°Ads", "°WebPortal"], [.. AndroidAds, typeof(KongregateInitialisation), typeof(Kongregate)] },
        { PlatformKind.XboxOne, ["°Ads"], AndroidAds },
        { PlatformKind.Linux, ["°Ads"], AndroidAds },
    };

    // The whole game on each kind; not on Android, whose Java bridge has no classes on a desktop.
    [Theory]
    [MemberData(nameof(Platforms))]
    public void A_platform_gets_its_own_builds_of_the_services_and_no_others(
        PlatformKind kind, string[] created, Type[] variants)
    {
        // Both settings must stand before Start, since the services are made for the platform
        // while the game starts.
        Host.Platform = kind;
        DeveloperOptions.Current = new(AllowsConsole: true);
        Game.Start();
        SceneObject services = Game.Find<TemplateServicesProvider>().SceneObject;

        Assert.Equal(created, services.Children.Select(child => child.Name));
        HashSet<Type> placed = [.. Stage.FindComponents<Component>().Select(component => component.GetType())];
        // The filter keeps the order of variants, so the two are equal only if each expected type
        // is in the scene.
        Assert.Equal(variants, variants.Where(placed.Contains));
        foreach (AdProviderImplementationBase adapter in services.GetComponentsInChildren<AdProviderImplementationBase>())
        {
            // The Chartboost message expected below quotes this id.
            adapter.location_Default.internalLocationID = "sample";
            adapter.Init();
            adapter.CacheFullscreenAd(AdLocation.Default);
        }
        Game.Wait(0.1);

        Assert.Contains(Host.Logged, entry => entry.Text == "Chartboost:_OnFailedToCacheInterstitial: sample Error: NO_AD_FOUND");
        Assert.Contains(Host.Logged, entry => entry.Text == "AdMob:_FailedToLoadInterstitial at location Unknown Error: No fill");
        var gameCenter = Stage.FindComponent<GamersNetworkImplementation_GameCenter>();
        Assert.Equal(kind == PlatformKind.IOS, gameCenter is not null);
        // Off iOS there is no such component and the null falls back to false, so this checks
        // something only on iOS.
        Assert.False(gameCenter?.IsPlayerAuthenticated() ?? false);
        Assert.Equal(kind == PlatformKind.Web, Host.Logged.Any(entry => entry.Text == "Trying to load Kongregate API"));
        // Only the Windows Phone wrapper starts its session quietly.
        Assert.Contains($"session keyed=True verbose={kind != PlatformKind.WindowsPhone}", Tracked());

        Game.Click("LC_Club");
        Game.Click("LC_LogOut");
        Assert.True(Game.IsShown(kind == PlatformKind.IOS ? "LC_LogInHintGameCenter" : "LC_LogInHint"));
    }

    /// <summary>
    /// Linux gets the Android scheduler too. The exact class is compared, so a subclass would not
    /// pass.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, typeof(AndroidNotificationScheduler))]
    [InlineData(PlatformKind.Linux, typeof(AndroidNotificationScheduler))]
    [InlineData(PlatformKind.IOS, typeof(DummyNotificationScheduler))]
    [InlineData(PlatformKind.WindowsPhone, typeof(DummyNotificationScheduler))]
    public void Notifications_take_the_Android_path_only_where_it_has_a_tray(PlatformKind kind, Type scheduler) =>
        Assert.Equal(scheduler, NotificationScheduler.SchedulerFor(kind, new LocalNotifications(), "").GetType());
}
