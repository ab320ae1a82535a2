namespace Glimhop.DevTools;

/// <summary>Shows the logs of this run and the last, and uploads them. It captures the log even while it is closed.</summary>
public sealed partial class SendLogWindow : SingletonComponent<SendLogWindow>, IGui
{
    public const string PasswordKey = "DebugLogServerPassword";
    public const string DefaultPort = "3381";

    const string NothingSent = "Response";
    const string Success = "Success!";

    public string ApplicationName = "";
    public string _serverIp = "";
    public string _port = DefaultPort;

    /// <summary>For <see cref="SendLogWithPresetPW"/> only.</summary>
    public string serverPW = "";

    SendLogLogger logger = null!;

    public SendLogConnectionClient connectionClient { get; init; } = new();

    public string _response { get; private set; } = NothingSent;

    // Read when it is first needed: opening the system's store can ask the user to unlock it.
    string _serverPw { get => field ??= App.Host.Credentials.Read(PasswordKey) ?? ""; set; }

    public void SendLog()
    {
        App.Host.Credentials.Write(PasswordKey, _serverPw);
        Send(_serverPw);
    }

    public void SendLogWithPresetPW() => Send(serverPW);

    public void CheckResponse() =>
        _response = connectionClient.GetResponse() is var answer && answer == "Received" ? Success : $"Failed:\n{answer}";

    /// <summary>About how many lines the line breaks of a text add.</summary>
    public static float CountNewLine(string text) => 0.8f * text.Count(character => character is '\r' or '\n');

    protected override void OnCreated()
    {
        base.OnCreated();
        SendLogSaver.SetPaths(App.Host.DataFolder);
        SendLogSaver.CopyCurrentLogToPreviousLog();
        logger = new SendLogLogger(App.Host.DataFolder);

        if (Preferences.Has(PasswordKey))
        {
            App.Host.Credentials.Write(PasswordKey, Preferences.GetString(PasswordKey));
            Preferences.Delete(PasswordKey);
            Preferences.Save();
        }
    }

    protected override void OnComponentDisabled() => _response = NothingSent;

    protected override void OnRemoved()
    {
        logger?.UnregisterLogger();
        base.OnRemoved();
    }

    void Send(string password)
    {
        connectionClient.SendLogString(_serverIp, _port, password, ApplicationName);
        CheckResponse();
    }
}
