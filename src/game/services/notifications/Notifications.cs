/*
 * Records the identifiers of requested notifications and alarms in two separate lists; title, text
 * and time are accepted but not kept. AddOnce ignores an identifier already in its list. The
 * getters return copies, so callers cannot change the lists.
 */
namespace Glimhop.Services;

/// <summary>The notifications and alarms asked for on Windows Phone. Only their identifiers are kept.</summary>
public static class Notifications
{
    private static readonly List<string> ScheduledNotifications = [];
    private static readonly List<string> ScheduledAlarms = [];

    /// <summary>
    /// Hands ClassState a callback that empties both lists, as static state would otherwise outlast
    /// a reset.
    /// </summary>
    static Notifications() => ClassState.OnReset(() =>
    {
        RemoveAllNotifications();
        RemoveAllAlarms();
    });

    public static void ScheduleNotification(string identifier, string title, string content, DateTime when) =>
        AddOnce(ScheduledNotifications, identifier);

    public static void RemoveAllNotifications() => ScheduledNotifications.Clear();

    public static string[] GetScheduledNotifications() => [.. ScheduledNotifications];

    public static void ScheduleAlarm(string identifier, string message, DateTime when) => AddOnce(ScheduledAlarms, identifier);

    public static void RemoveAllAlarms() => ScheduledAlarms.Clear();

    public static string[] GetScheduledAlarms() => [.. ScheduledAlarms];

    private static void AddOnce(List<string> identifiers, string identifier)
    {
        if (!identifiers.Contains(identifier))
            identifiers.Add(identifier);
    }
}
