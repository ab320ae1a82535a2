namespace Glimhop.Engine;

/// <summary>The game's one log. It keeps nothing: hosts and tools listen to it.</summary>
public static class Log
{
    static Log() => ClassState.OnReset(() => Written = null);

    /// <summary>Raised inside the call that logs, so a listener that logs is called again. Emptied when the game ends.</summary>
    public static event Action<LogEntry>? Written;

    public static void Message(string text, object? context = null) => Write(LogLevel.Message, text, "", context);

    public static void Warning(string text, object? context = null) => Write(LogLevel.Warning, text, "", context);

    public static void Error(string text, object? context = null) => Write(LogLevel.Error, text, "", context);

    public static void Exception(Exception exception, object? context = null)
    {
        string trace = exception.InnerException is { } cause ? $"{exception.StackTrace}\n{cause}" : exception.StackTrace ?? "";
        Write(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", trace, context);
    }

    static void Write(LogLevel level, string text, string stackTrace, object? context) =>
        Written?.Invoke(new LogEntry(level, text, stackTrace, context));
}
