using static Glimhop.Engine.PlatformKind;

namespace Glimhop.Scenes;

/// <summary>
/// The services that differ by platform, one template a row, each over its local stand-ins. A row is created only on
/// its own platforms. The desktop takes the Android builds.
/// </summary>
public static class PlatformServices
{
    public static SceneObject Build(SampleScreens? samples)
    {
        (PlatformKind[] Kinds, Func<SceneObject> Build)[] rows =
        [
            (AllBut(IOS), () => AdServices.Android(samples)),
            ([IOS], () => AdServices.Ios(samples)),
            ([IOS], () => new SceneObject("GameCenter", new GamersNetworkImplementation_GameCenter())),
            ([WindowsPhone], WindowsPhoneTools),
            ([Web], () => new SceneObject("WebPortal", new KongregateInitialisation(), new WebPortalStartup())),
        ];
        return new("Platform", new TemplateServicesProvider { providerItems = [.. rows.Select(row => Item(row.Kinds, row.Build))] });
    }

    static PlatformKind[] AllBut(PlatformKind kind) => [.. Enum.GetValues<PlatformKind>().Except([kind])];

    static TemplateServicesProviderItem Item(PlatformKind[] kinds, Func<SceneObject> build) => new(new Template(() =>
        build().With(new TemplateServicesProviderPlatform
        {
            value = { excludedPlatforms = [.. Enum.GetValues<PlatformKind>().Except(kinds)] },
        })));

    /// <summary>The notification panel of the Windows Phone build, for testers only.</summary>
    static SceneObject WindowsPhoneTools() => new("WindowsPhone",
        DeveloperOptions.Current.AllowsConsole ? new WP8LocalNotificationsDemo() : null);
}
