namespace Glimhop.Services;

/// <summary>The scheduler for a platform that has no notifications.</summary>
public sealed class DummyNotificationScheduler : INotificationScheduler
{
    public INotification Schedule(string title, string message, int seconds, string soundName) => new DummyNotification();

    public void Cancel(INotification notification) => INotificationScheduler.Own<DummyNotification>(notification);

    public void CancelAll() { }
}

/// <summary>The handle of a notification that will never show.</summary>
public sealed class DummyNotification : INotification;
