/*
 * Holds requests in memory, each with the UTC time at which it falls due, and gives them out only
 * when WhilePaused runs.
 */
namespace Glimhop.Plugins;

/// <summary>The stand-in for a notification tray: what falls due is logged, and the window asks for attention.</summary>
public sealed class LocalNotifications : Component, ILocalNotificationPlugin, IWhilePaused
{
    private readonly List<(DateTime Due, NotificationRequest Request)> pending = [];

    public IEnumerable<NotificationRequest> Pending => pending.Select(entry => entry.Request);

    public void Send(NotificationRequest request)
    {
        // Keeps each id pending at most once: sending id 5 again drops the earlier request and
        // starts its delay anew.
        Cancel(request.Id);
        pending.Add((Time.UtcNow.AddSeconds(request.DelaySeconds), request));
    }

    public void Cancel(int id) => pending.RemoveAll(entry => entry.Request.Id == id);

    public void CancelAll() => pending.Clear();

    public void WhilePaused()
    {
        // FindAll copies the matches into a new list, so Cancel can shrink the pending one inside
        // the loop.
        foreach ((_, NotificationRequest request) in pending.FindAll(entry => entry.Due <= Time.UtcNow))
        {
            Cancel(request.Id);
            Log.Message($"Notification from {request.Title}: {request.Message}");
            App.Host.AskForAttention();
        }
    }
}
