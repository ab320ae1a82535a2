namespace Glimhop.Services;

// One adapter a platform, so that a scene can carry each platform's own ids.

/// <summary>AdMob with the ids for Android.</summary>
public sealed class AdProviderImplementation_AdMob_Android(IAdMobPlugin plugin) : AdProviderImplementation_AdMob(plugin);

/// <summary>AdMob with the ids for iOS.</summary>
public sealed class AdProviderImplementation_AdMob_iOS(IAdMobPlugin plugin) : AdProviderImplementation_AdMob(plugin);

/// <summary>Chartboost with the ids for Android.</summary>
public sealed class AdProviderImplementation_Chartboost_Android(IChartboostPlugin plugin)
    : AdProviderImplementation_Chartboost(plugin);

/// <summary>Chartboost with the ids for iOS.</summary>
public sealed class AdProviderImplementation_Chartboost_iOS(IChartboostPlugin plugin)
    : AdProviderImplementation_Chartboost(plugin);

/// <summary>Vungle with the ids for Android.</summary>
public sealed class AdProviderImplementation_Vungle_Android(IVunglePlugin plugin) : AdProviderImplementation_Vungle(plugin);

/// <summary>Vungle with the ids for iOS.</summary>
public sealed class AdProviderImplementation_Vungle_iOS(IVunglePlugin plugin) : AdProviderImplementation_Vungle(plugin);
