namespace Glimhop.Services;

/// <summary>Listens to the push plug-in, which registers the device by itself.</summary>
public sealed class QuillmerePushwooshNotificator : Component
{
    protected override void OnComponentEnabled()
    {
        Pushwoosh.Instance?.Registered += OnRegistered;
        Pushwoosh.Instance?.RegistrationFailed += OnRegistrationFailed;
        Pushwoosh.Instance?.PushReceived += OnPushReceived;
    }

    protected override void OnComponentDisabled()
    {
        Pushwoosh.Instance?.Registered -= OnRegistered;
        Pushwoosh.Instance?.RegistrationFailed -= OnRegistrationFailed;
        Pushwoosh.Instance?.PushReceived -= OnPushReceived;
    }

    // The token identifies the device, so it is neither logged nor stored.
    private static void OnRegistered(string token) { }

    private static void OnRegistrationFailed(string error) =>
        Log.Message($"Error ocurred while registering to push notifications: \n{error}");

    private static void OnPushReceived(string payload) => Log.Message($"Received push notificaiton: \n{payload}");
}
