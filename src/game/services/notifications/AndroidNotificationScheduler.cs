/*
 * Numbers notifications from 0, stores the numbers in Preferences as text such as 0|1|2, and hands
 * them to the plug-in raised by idOffset. Each operation reads the stored set afresh, so CancelAll
 * also reaches notifications of an earlier run. A number stays stored until it is cancelled, even
 * after its time has passed.
 */
namespace Glimhop.Services;

/// <summary>Schedules through the notification plug-in, and stores the ids in use so that a later run can cancel them.</summary>
public sealed class AndroidNotificationScheduler(ILocalNotificationPlugin plugin, string fullActivityClassName)
    : INotificationScheduler
{
    public const string idsPreferencesKeyName = "AndroidNotificationIds";
    /// <summary>
    /// Has to be the same for sending and cancelling, also across runs, or stored ids would miss
    /// their notifications.
    /// </summary>
    public const int idOffset = 1000;

    private const char Separator = '|';

    public INotification Schedule(string title, string message, int seconds, string soundName)
    {
        SortedSet<int> ids = ReadIds();
        // One above the highest, so gaps stay open: 0 and 2 give 3.
        int id = ids.Count == 0 ? 0 : ids.Max + 1;
        plugin.Send(new(id + idOffset, title, message, seconds, soundName, fullActivityClassName)
        {
            Vibrates = true,
            IsExtended = true,
        });
        if (!ids.Add(id))
            throw new InvalidOperationException($"Id {id} is already taken");

        WriteIds(ids);
        return new AndroidNotification(id);
    }

    public void Cancel(INotification notification)
    {
        int id = INotificationScheduler.Own<AndroidNotification>(notification).id;
        plugin.Cancel(id + idOffset);
        WriteIds(ReadIds().Where(other => other != id));
    }

    public void CancelAll()
    {
        plugin.CancelAll();
        foreach (int id in ReadIds())
            plugin.Cancel(id + idOffset);
        Preferences.Delete(idsPreferencesKeyName);
        Preferences.Save();
    }

    /// <summary>
    /// Parts that are not numbers are dropped, so 0|x|2 yields 0 and 2.
    /// </summary>
    private static SortedSet<int> ReadIds() =>
    [
        .. Preferences.GetString(idsPreferencesKeyName).Split(Separator)
            .Select(part => int.TryParse(part, out int id) ? id : (int?)null).OfType<int>(),
    ];

    private static void WriteIds(IEnumerable<int> ids)
    {
        Preferences.SetString(idsPreferencesKeyName, string.Join(Separator, ids));
        Preferences.Save();
    }
}

/// <summary>The handle of a notification, by the scheduler's own id.</summary>
public sealed record AndroidNotification(int id) : INotification;
