/*
 * Builds a store link from a platform and an app id, and hands it to openLink or else to the host.
 * The calls without arguments use the instance's platform; the instance methods look up that
 * platform's id and pass it to the static overloads, which all end in Open. Without an instance
 * the calls without arguments do nothing.
 */
namespace Glimhop.Services;

/// <summary>Opens the game's page in the store that this build is for.</summary>
public sealed class AppStoreLink : SingletonComponent<AppStoreLink>
{
    public enum Platform
    {
        iOS,
        Mac,
        WP8,
        Metro,
        GooglePlayStore,
        Amazon,
        Samsung,
        Disabled = 99,
    }

    public Platform platform = Platform.Disabled;
    public string? iOS_AppId;
    public string? Mac_AppId;
    public string? WP8_AppId;
    public string? Metro_AppId;
    public string? GooglePlayStore_AppId;
    public string? Amazon_AppId;
    public string? Samsung_AppId;
    public string appStoreHost = "";

    /// <summary>Takes the links in place of the system.</summary>
    public Action<string>? openLink;

    public static void ReviewApp() => Instance?.ReviewApp(Instance.platform);

    public static void OpenStore() => Instance?.OpenStore(Instance.platform);

    public static void ReviewApp(Platform platform, string appId) => Open(platform, appId, toReview: true);

    public static void OpenStore(Platform platform, string appId) => Open(platform, appId, toReview: false);

    /// <summary>
    /// A dot tells a package name from a store number: for Amazon "com.foo.bar" goes into the "?p="
    /// link, and "B00X" into the "?asin=" link.
    /// </summary>
    public static bool IsBundleID(string appId) => appId.Contains('.');

    public void ReviewApp(Platform store)
    {
        // An id that is null, empty or only blanks opens nothing, since GetAppId trims it first.
        // Disabled has no id, so it stops here without the warning in Open.
        if (GetAppId(store) is { Length: > 0 } appId)
            ReviewApp(store, appId);
    }

    public void OpenStore(Platform store)
    {
        if (GetAppId(store) is { Length: > 0 } appId)
            OpenStore(store, appId);
    }

    public string? GetAppId(Platform store) => (store switch
    {
        Platform.iOS => iOS_AppId,
        Platform.Mac => Mac_AppId,
        Platform.WP8 => WP8_AppId,
        Platform.Metro => Metro_AppId,
        Platform.GooglePlayStore => GooglePlayStore_AppId,
        Platform.Amazon => Amazon_AppId,
        Platform.Samsung => Samsung_AppId,
        _ => null,
    })?.Trim();

    private static void Open(Platform platform, string appId, bool toReview)
    {
        // Only WP8 and Metro have a separate address for reviews; elsewhere toReview changes
        // nothing but the warning's text. The id is appended to the prefix as it is, so each
        // prefix must end right where the id begins.
        string? prefix = platform switch
        {
            Platform.iOS => $"itms-apps://{DoesInstanceExist?.appStoreHost}/app/id",
            Platform.Mac => $"macappstore://{DoesInstanceExist?.appStoreHost}/app/id",
            Platform.WP8 => toReview ? "zune:reviewapp?appid=app" : "zune:navigate?appid=",
            Platform.Metro => toReview ? "ms-windows-store:REVIEW?PFN=" : "ms-windows-store:PDP?PFN=",
            Platform.GooglePlayStore => "market://details?id=",
            Platform.Amazon => IsBundleID(appId) ? "amzn://apps/android?p=" : "amzn://apps/android?asin=",
            Platform.Samsung => "samsungapps://ProductDetail/",
            _ => null,
        };
        if (prefix is null)
            Log.Warning($"Unsupported platform for {(toReview ? nameof(ReviewApp) : nameof(OpenStore))}");
        else
            (DoesInstanceExist?.openLink ?? App.Host.OpenLink)(prefix + appId);
    }
}
