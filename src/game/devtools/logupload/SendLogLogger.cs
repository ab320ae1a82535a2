namespace Glimhop.DevTools;

/// <summary>Keeps every log entry of this run for the log window, and hands it to the saver.</summary>
public sealed class SendLogLogger
{
    readonly SendLogSaver? usls;

    /// <summary>Keeps the entries in memory only.</summary>
    public SendLogLogger() => RegisterLogger();

    public SendLogLogger(string path) : this() => usls = new SendLogSaver(path);

    public List<LogMessage> logMessages { get; } = [];

    public List<LogMessage> previousLogMessages { get; } = [];

    public void RegisterLogger() => LogHook.OnEngineLog += OnLog;

    public void UnregisterLogger() => LogHook.OnEngineLog -= OnLog;

    public void OnLog(string condition, string stackTrace, LogLevel type)
    {
        var message = LogMessage.BuildLogMessage(condition, stackTrace, type);
        logMessages.Add(message);
        usls?.WriteLogMessage(message.ToString());
    }

    public string GetLog() => string.Concat(logMessages);

    public void PreparePreviousLog() => previousLogMessages.AddRange(
        SendLogSaver.GetPreviousLog().Select(line => LogMessage.BuildLogMessage(line, "", LogLevel.Message)));

    /// <summary>One entry, and its place in the window's list.</summary>
    public sealed class LogMessage(string _condition, string _stackTrace, LogLevel _type)
    {
        string? _message;

        public float lableheight { get; private set; }

        public float lablePos { get; private set; }

        public static LogMessage BuildLogMessage(string condition, string stackTrace, LogLevel type) =>
            new(condition, stackTrace, type);

        public void SetHeight(float h) => lableheight = h;

        public void SetLablePos(float p) => lablePos = p;

        public string PrepareMessage() => _message ??=
            _type == LogLevel.Message ? _condition : $"{_type}: {_condition}\r\nStacktrace:\r\n{_stackTrace}";

        public override string ToString() => PrepareMessage();
    }
}
