/*
 * Draws a column of buttons and labels that drive Notifications directly. OnGui draws the whole
 * panel anew on each call, and NextRow hands out the rows from top to bottom, so the order of the
 * calls is the order on screen. The identifiers still scheduled are listed below the buttons.
 */
namespace Glimhop.Services;

/// <summary>A panel for trying out <see cref="Notifications"/> by hand.</summary>
public sealed class WP8LocalNotificationsDemo : Component, IGui
{
    private const float RowHeight = 50;

    private int rows;

    private static DateTime InAMinute => Time.LocalNow.AddMinutes(1);

    public void OnGui()
    {
        // Without this reset each call would continue below the rows of the last one.
        rows = 0;
        Gui.Label(NextRow(), "WP8 LocalNotifications Demo");
        if (Gui.Button(NextRow(), "Show scheduled notification in 1 minute"))
            Notifications.ScheduleNotification("notification_0", "A boring title", "An important message", InAMinute);
        if (Gui.Button(NextRow(), "Remove all notifications"))
            Notifications.RemoveAllNotifications();
        if (Gui.Button(NextRow(), "Show alarm in 1 minute"))
            Notifications.ScheduleAlarm("alarm_0", "Wake up!", InAMinute);
        if (Gui.Button(NextRow(), "Remove all alarms"))
            Notifications.RemoveAllAlarms();
        foreach (string identifier in Notifications.GetScheduledNotifications())
            Gui.Label(NextRow(), $"Scheduled notification: {identifier}");
        foreach (string identifier in Notifications.GetScheduledAlarms())
            Gui.Label(NextRow(), $"Scheduled alarms: {identifier}");
    }

    /// <summary>
    /// The old count gives the position before it goes up, so the third call yields y = 2 * 50 =
    /// 100.
    /// </summary>
    private Rect NextRow() => new(0, rows++ * RowHeight, Screen.Width, RowHeight);
}
