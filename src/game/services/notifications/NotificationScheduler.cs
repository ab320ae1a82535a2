/*
 * Schedules reminders when the app is paused and cancels them all on return. StartupEx fetches the
 * managers and picks the scheduler for the platform; until then Schedule returns null and
 * CancelAll does nothing. OnServiceChanged keeps the two message texts in the current language,
 * ready for ScheduleNotification.
 */
namespace Glimhop.Services;

/// <summary>While the game is in the background, calls the player back when a character is fed or the energy is full.</summary>
public sealed class NotificationScheduler(ILocalNotificationPlugin plugin) : InitializationBehaviour, IAppPause
{
    public string soundName = "bing";
    public string mainActivityClassName = "";

    private OptionsManager options = null!;
    private CharacterManager characterManager = null!;
    private EnergyManager energyManager = null!;
    private Localizer localizer = null!;
    private INotificationScheduler? scheduler;
    private string energyMessage = "";
    private string characterMessageTemplate = "";

    public INotification? Schedule(string title, string message, int delay) =>
        scheduler?.Schedule(title, message, delay, soundName);

    public void CancelAll() => scheduler?.CancelAll();

    public void ScheduleNotification()
    {
        foreach (Character character in characterManager.characters)
        {
            float left = character is { IsUnlocked: true, IsInProgress: true }
                ? character.GetCurrentProgressRemainingTimeInSec()
                : 0;
            // Rounded up, so the message is not set for a moment before the progress ends: 12.3
            // seconds become 13.
            if (left > 0)
                Schedule(App.Game.Title, characterMessageTemplate.Replace("{name}", character.name), (int)Math.Ceiling(left));
        }

        // Counts a full regeneration for each missing unit: 3 of 5 energy at 600 seconds each
        // gives 1200. Energy at or above the maximum schedules nothing.
        int missing = energyManager.maximumEnergy - energyManager.energy;
        if (missing > 0)
            Schedule(App.Game.Title, energyMessage, missing * energyManager.energyRegenerationDurationInSeconds);
    }

    /// <summary>The desktop keeps the Android path, over the local stand-in of its plug-in.</summary>
    public static INotificationScheduler SchedulerFor(PlatformKind platform, ILocalNotificationPlugin plugin, string activity) =>
        platform is PlatformKind.Android or PlatformKind.Linux or PlatformKind.Windows or PlatformKind.MacOS
            ? new AndroidNotificationScheduler(plugin, activity)
            : new DummyNotificationScheduler();

    public void OnAppPause(bool paused)
    {
        // Runs whatever showNotifications says, so reminders set before the option was switched
        // off are removed too.
        if (!paused)
            CancelAll();
        else if (options.showNotifications)
            ScheduleNotification();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(),
            GetService(out options), GetService(out characterManager), GetService(out energyManager), GetService(out localizer));
        // mainActivityClassName is read only here, so a later change has no effect; soundName is
        // read at each call.
        scheduler = SchedulerFor(App.Host.Platform, plugin, mainActivityClassName);
        // Clears what an earlier run left scheduled, for instance when the app was ended in the
        // background.
        CancelAll();
    }

    // Not only once at start-up: the player's language may be chosen after it.
    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(localizer))
            (energyMessage, characterMessageTemplate) = (localizer.Text("LC_EnergyFull"), localizer.Text("LC_IceCreamFinished"));
    }
}
