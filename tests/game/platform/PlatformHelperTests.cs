/*
 * Checks the helpers that deal with the platform around the game: log filters, platform detection,
 * debug lines, web addresses, Android queries and the screen's sleep timeout. The tests set the
 * host's platform, locale or focus and read the helper's answer. For Android, Java classes are
 * registered with the bridge as objects whose methods are lambdas. Problems that a helper logs on
 * purpose are claimed with ExpectProblem.
 */
namespace Glimhop.Tests;

public class PlatformHelperTests : EngineTest
{
    [Fact]
    public void Log_filters_drop_by_prefix_and_are_not_used_up_while_nobody_listens()
    {
        var heard = new List<string>();
        void Listen(string message, string stackTrace, LogLevel level) => heard.Add(message);
        // With logOnce the first matching message gets through and later ones are dropped; without
        // it every match is dropped.
        LogHook.AddExcludeFilter("once", logOnce: true);
        LogHook.AddExcludeFilter("never", logOnce: false);
        LogHook.OnEngineLog += Listen;
        // Subscribing and unsubscribing leaves the hook without listeners. The message logged next
        // must not count as the first one, or "once 1" would be swallowed below.
        LogHook.OnEngineLog -= Listen;
        Log.Message("once, unheard");

        LogHook.OnEngineLog += Listen;
        // "not once" contains a filter's text but does not begin with it, so it is heard.
        Array.ForEach(["once 1", "once 2", "never", "not once"], Logger.Log);

        Assert.Equal(["once 1", "not once"], heard);
    }

    [Theory]
    [InlineData(PlatformKind.Linux, PlatformHelper.Platform.Linux)]
    [InlineData(PlatformKind.Web, PlatformHelper.Platform.WebGL)]
    [InlineData(PlatformKind.XboxOne, PlatformHelper.Platform.XBoxOne)]
    public void Each_runtime_platform_has_its_kind(PlatformKind kind, PlatformHelper.Platform platform)
    {
        Host.Platform = kind;

        Assert.Equal(platform, PlatformHelper.GetPlatform(kind));
        // Exactly one of the kinds may answer true, so a platform that matched two would fail.
        Assert.Equal([platform], Enum.GetValues<PlatformHelper.Platform>().Where(PlatformHelper.IsRunningOn));
    }

    [Theory]
    [InlineData(PlatformKind.WindowsPhone)]
    [InlineData(PlatformKind.WindowsStore)]
    public void A_platform_without_a_kind_is_refused_and_named_but_a_condition_takes_it_for_none(PlatformKind kind)
    {
        Assert.Throws<PlatformNotSupportedException>(() => PlatformHelper.GetPlatform(kind));
        ExpectProblem($"Runtime platform {kind} is not mapped to a platform!");

        // The same platform that makes GetPlatform throw and log must make IsRunningOn answer
        // false quietly, so that conditions can be asked anywhere.
        Host.Platform = kind;
        Assert.DoesNotContain(Enum.GetValues<PlatformHelper.Platform>(), PlatformHelper.IsRunningOn);
        Host.ExpectNoProblems();
    }

    [Fact]
    public void Debug_lines_show_only_to_authors_and_only_for_their_time()
    {
        static int Lines() => Stage.FindComponents<LineRenderer>().Count();
        DebugHelper.DrawX(Vector3.Zero, 1, Color.White, 1);
        // Outside the editor the call creates no line at all.
        Assert.Equal(0, Lines());

        App.IsEditor = true;
        DebugHelper.DrawX(new Vector3(2, 3, 0), 2, Color.White, 1);
        var ends = Stage.FindComponents<LineRenderer>().SelectMany(line => line.Points).ToHashSet();
        // A cross of size 2 around (2, 3) reaches 1 to each side, so x is 1 or 3 and y is 2 or 4.
        // A set is compared because the order of the ends does not matter.
        Assert.Equal([new(1, 2), new(3, 4), new(1, 4), new(3, 2)], ends);
        // The lines were given one second, so they must be gone after 1.1.
        Host.RunSeconds(1.1);
        Assert.Equal(0, Lines());
    }

    [Theory]
    [InlineData("file:///levels/a b.bytes", "file:///levels/a%20b.bytes")]
    [InlineData(@"\\share\levels\a.bytes", "file:////share/levels/a.bytes")]
    public void A_web_request_is_made_for_the_absolute_address(string address, string url) =>
        Assert.Equal(url, WebRequestHelper.FromUri(new Uri(address)).Url);

    [Fact]
    public void On_the_desktop_only_the_locale_has_an_answer()
    {
        Host.Locale = "de_AT";

        Assert.Equal("de_AT", AndroidHelper.GetSystemLanguage());
        Assert.All(
            [AndroidHelper.GetPackageName(), AndroidHelper.GetAndroidID(), AndroidHelper.GetAdvertisingID()],
            Assert.Null);
    }

    /// <summary>
    /// The encoding after the dot and the modifier after "@" are cut off, while a script such as
    /// "#Hant" belongs to the language and stays.
    /// </summary>
    [Theory]
    [InlineData("de_AT.UTF-8@euro", "de_AT")]
    [InlineData("ca_ES@valencia", "ca_ES")]
    [InlineData("zh_TW_#Hant", "zh_TW_#Hant")]
    public void The_system_language_comes_without_an_encoding(string locale, string language)
    {
        Host.Locale = locale;

        Assert.Equal(language, AndroidHelper.GetSystemLanguage());
    }

    [Fact]
    public void A_locale_that_cannot_be_had_gives_no_language_and_no_exception()
    {
        // The exception is thrown while the locale class is being created. The helper must turn it
        // into an empty string and a logged problem.
        JavaBridge.Register(JavaBridge.LocaleClass, () => throw new JavaException("no locale here"));

        Assert.Equal("", AndroidHelper.GetSystemLanguage());
        ExpectProblem("Can not retrieve the system language: no locale here");
    }

    [Fact]
    public void On_android_the_activity_is_asked()
    {
        Host.Platform = PlatformKind.Android;
        // The lambda below captures this variable, so changing it later changes what the
        // advertising object answers.
        var limited = false;
        // The installer's answer contains its argument, so "store of game" proves that the
        // activity's package name was passed on. The metadata is null to reach the reported
        // failure.
        var packageManager = new LocalJavaObject
        {
            ["getInstallerPackageName"] = arguments => $"store of {arguments[0]}",
            ["getApplicationInfo"] = _ => new LocalJavaObject { ["metaData"] = _ => null },
        };
        var activity = new LocalJavaObject { ["getPackageName"] = _ => "game", ["getPackageManager"] = _ => packageManager };
        var advertising = new LocalJavaObject { ["isLimitAdTrackingEnabled"] = _ => limited, ["getId"] = _ => "id" };
        JavaBridge.Register(AndroidHelper.PlayerClass, () => new LocalJavaObject { ["currentActivity"] = _ => activity });
        JavaBridge.Register(AndroidHelper.AdvertisingClientClass,
            () => new LocalJavaObject { ["getAdvertisingIdInfo"] = _ => advertising });

        Assert.Equal("store of game", AndroidHelper.GetPackageInstaller());
        Assert.Null(AndroidHelper.GetMetaDataString("key"));
        ExpectProblem("Can not retrieve metaData");
        Assert.Equal("id", AndroidHelper.GetAdvertisingID());
        // Once the user limits ad tracking, the id is withheld even though the object would still
        // supply it.
        limited = true;
        Assert.Null(AndroidHelper.GetAdvertisingID());
    }

    [Fact]
    public void The_screen_stays_awake_until_it_has_been_left_alone_long_enough()
    {
        // A recognizable value, so that the test can tell whether the earlier timeout is restored.
        Screen.SleepTimeout = 120;
        var keeper = Place(new PreventSleeping { initialDurationSetInInspector = 2 });

        // 1.5 seconds is still within the duration of 2, and one more second goes past it.
        Host.RunSeconds(1.5);
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
        Host.RunSeconds(1);
        Assert.Equal(120, Screen.SleepTimeout);

        App.SetFocus(false);
        // Regaining the focus starts the waking period again, so the timeout is overridden once
        // more.
        App.SetFocus(true);
        Host.RunFrames(3);
        Assert.Equal(Screen.NeverSleep, Screen.SleepTimeout);
        // Destroying the part during that period must hand back the earlier timeout, or the screen
        // would stay on for good.
        keeper.DestroyNow();
        Assert.Equal(120, Screen.SleepTimeout);
    }
}
