/*
 * Asks Java classes for facts about the app and the device through JavaBridge. The calls on the
 * activity, its package manager and its meta-data go through ValidatePlayerActivity, which keeps
 * the player class and its activity in two static fields until ClassState resets them, and give
 * default off Android. The two ID queries instead go through TryAsk, which opens its own handles
 * on each call and turns any exception into null. The locale query needs no activity at all.
 */
namespace Glimhop.Platform;

/// <summary>What the game asks of Android's Java side. Elsewhere only the locale has an answer.</summary>
public static class AndroidHelper
{
    public const string PlayerClass = "com.glimhop.player.Player";
    public const string SecureSettingsClass = "android.provider.Settings$Secure";
    public const string AdvertisingClientClass = "com.google.android.gms.ads.identifier.AdvertisingIdClient";

    private const string CurrentActivity = "currentActivity";
    /// <summary>
    /// Android fills in the metaData of an ApplicationInfo only when this flag is passed, so
    /// GetMetaDataString depends on it.
    /// </summary>
    private const int IncludeMetaData = 128;

    /// <summary>
    /// The split cuts at whichever of the two comes first, and its element 0 exists even for an
    /// empty text.
    /// </summary>
    private static readonly char[] EncodingAndModifier = ['.', '@'];

    private static IJavaObject? player;
    private static IJavaObject? activity;

    static AndroidHelper() => ClassState.OnReset(() => (player, activity) = (null, null));

    private static IJavaObject? Activity => ValidatePlayerActivity() ? activity : null;

    public static bool ValidatePlayerActivity()
    {
        if (App.Host.Platform != PlatformKind.Android)
            return false;

        // Only a null player leads to a lookup, so an activity that was null at that time is
        // remembered as null until the reset. If OpenClass throws, player stays null and the next
        // call tries again.
        if (player is null)
        {
            player = JavaBridge.OpenClass(PlayerClass);
            activity = player.GetStatic<IJavaObject>(CurrentActivity);
        }
        return activity is not null;
    }

    /// <summary>
    /// Without an activity a value type comes back as its default, such as false or 0, which the
    /// caller cannot tell from a real answer. Java exceptions are not caught here.
    /// </summary>
    public static T? CallActivityMethod<T>(string name, params object?[] args) =>
        Activity is { } current ? current.Call<T>(name, args) : default;

    public static T? CallStaticActivityMethod<T>(string name, params object?[] args) =>
        Activity is { } current ? current.CallStatic<T>(name, args) : default;

    public static string? GetPackageName() => CallActivityMethod<string>("getPackageName");

    public static string GetLocalPersistantDataPath() => $"/data/data/{GetPackageName()}/files";

    public static string? GetPackageInstaller() => PackageManager()?.Call<string>("getInstallerPackageName", GetPackageName());

    /// <summary>The language and the country, as in "de_AT"; "" when the platform cannot tell.</summary>
    public static string GetSystemLanguage()
    {
        try
        {
            using var localeClass = JavaBridge.OpenClass(JavaBridge.LocaleClass);
            using var locale = localeClass.CallStatic<IJavaObject>("getDefault");
            return WithoutEncoding(locale?.Call<string>("toString") ?? "");
        }
        catch (JavaException exception)
        {
            // The language then falls back to the default one, which beats a start-up without any.
            Log.Warning("Can not retrieve the system language: " + exception.Message);
            return "";
        }
    }

    /// <summary>
    /// Each step can end in null: PackageManager and Required have by then logged which object was
    /// missing, while a name that the manifest does not hold gives null without a log entry.
    /// </summary>
    public static string? GetMetaDataString(string name)
    {
        if (PackageManager() is not { } manager)
            return null;
        var application = manager.Call<IJavaObject>("getApplicationInfo", GetPackageName(), IncludeMetaData);
        if (Required(application, "ApplicationInfo") is not { } info)
            return null;
        return Required(info.Get<IJavaObject>("metaData"), "metaData")?.Call<string>("getString", name);
    }

    public static string? GetAndroidID() => TryAsk(SecureSettingsClass, (settings, current) =>
        settings.CallStatic<string>("getString", current.Call<IJavaObject>("getContentResolver"), "android_id"));

    /// <summary>Null when the player has asked not to be tracked.</summary>
    public static string? GetAdvertisingID() => TryAsk(AdvertisingClientClass, (client, current) =>
        client.CallStatic<IJavaObject>("getAdvertisingIdInfo", current) is { } info
        && !info.Call<bool>("isLimitAdTrackingEnabled")
            ? info.Call<string>("getId")
            : null);

    // A desktop's locale may carry an encoding and a modifier, as in "de_AT.UTF-8@euro". Java's script part, as in
    // "zh_TW_#Hant", stays: it is not the plain Taiwanese locale.
    private static string WithoutEncoding(string locale) => locale.Split(EncodingAndModifier)[0];

    private static IJavaObject? PackageManager() =>
        Required(CallActivityMethod<IJavaObject>("getPackageManager"), "Android packageManager");

    /// <summary>
    /// Passes the answer through unchanged and only adds the log entry, so callers still have to
    /// handle null.
    /// </summary>
    private static IJavaObject? Required(IJavaObject? answer, string what)
    {
        if (answer is null)
            Log.Error("Can not retrieve " + what);
        return answer;
    }

    /// <summary>
    /// The handles opened here are disposed when the call ends, so askWithActivity must return a
    /// finished string and keep neither of its arguments.
    /// </summary>
    private static string? TryAsk(string className, Func<IJavaObject, IJavaObject, string?> askWithActivity)
    {
        try
        {
            using var playerClass = JavaBridge.OpenClass(PlayerClass);
            using var asked = JavaBridge.OpenClass(className);
            return playerClass.GetStatic<IJavaObject>(CurrentActivity) is { } current ? askWithActivity(asked, current) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
