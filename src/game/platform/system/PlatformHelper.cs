namespace Glimhop.Platform;

/// <summary>Sorts the platforms into the kinds that the game cares about.</summary>
public static class PlatformHelper
{
    public enum Platform
    {
        Editor = 0,
        Ios = 1,
        Android = 2,
        WP8 = 3,
        Windows = 4,
        Mac = 5,
        Linux = 6,
        WebGL = 7,
        XBoxOne = 8,
    }

    public static Platform GetPlatform(PlatformKind runtimePlatform) => Map(runtimePlatform) ?? throw Unmapped(runtimePlatform);

    /// <summary>
    /// Whether the game runs on that platform. Unlike <see cref="GetPlatform"/> it does not refuse a platform without a
    /// kind, which is simply none of them: the conditions that ask must hold on every platform.
    /// </summary>
    public static bool IsRunningOn(Platform platform) => Map(App.Host.Platform) == platform;

    public static bool IsPlatformWithMouse() => IsDesktop(App.Host.Platform) || App.Host.Platform == PlatformKind.Web;

    public static bool IsPlatformWithTouchPad() => IsMobilePlatform();

    public static bool IsMobilePlatform() =>
        App.Host.Platform is PlatformKind.IOS or PlatformKind.Android or PlatformKind.WindowsPhone;

    public static bool IsEditorPlatform() => App.IsEditor && IsDesktop(App.Host.Platform);

    private static Platform? Map(PlatformKind runtimePlatform) => runtimePlatform switch
    {
        _ when App.IsEditor && IsDesktop(runtimePlatform) => Platform.Editor,
        PlatformKind.MacOS => Platform.Mac,
        PlatformKind.Windows => Platform.Windows,
        PlatformKind.Linux => Platform.Linux,
        PlatformKind.IOS => Platform.Ios,
        PlatformKind.Android => Platform.Android,
        PlatformKind.Web => Platform.WebGL,
        PlatformKind.XboxOne => Platform.XBoxOne,
        _ => null,
    };

    private static bool IsDesktop(PlatformKind kind) => kind is PlatformKind.Linux or PlatformKind.Windows or PlatformKind.MacOS;

    // A platform that the game has no kind for is refused loudly, rather than played as a wrong one.
    private static PlatformNotSupportedException Unmapped(PlatformKind kind)
    {
        var message = $"Runtime platform {kind} is not mapped to a platform!";
        Log.Error(message);
        return new PlatformNotSupportedException(message);
    }
}
