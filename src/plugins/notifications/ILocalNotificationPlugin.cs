namespace Glimhop.Plugins;

/// <summary>The platform's local notifications as the game needs them.</summary>
public interface ILocalNotificationPlugin
{
    void Send(NotificationRequest request);

    void Cancel(int id);

    void CancelAll();
}
