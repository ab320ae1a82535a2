namespace Glimhop.Services;

/// <summary>A platform's way to show a notification later.</summary>
public interface INotificationScheduler
{
    INotification Schedule(string title, string message, int seconds, string soundName);

    void Cancel(INotification notification);

    void CancelAll();

    /// <summary>A scheduler takes only its own kind of handle.</summary>
    protected static T Own<T>(INotification notification) where T : class => notification as T
        ?? throw new InvalidOperationException(
            $"Invalid notification type \"{notification.GetType().FullName}\" expected \"{typeof(T).FullName}\"");
}
