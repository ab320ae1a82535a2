namespace Glimhop.Engine;

public enum LogLevel
{
    Message,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception has a stack trace; the context is whatever the line is about.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string StackTrace, object? Context)
{
    public override string ToString()
    {
        string about = Context switch
        {
            Component component => $" [{component}]",
            TextAsset file => $" [{file.Name}]",
            _ => "",
        };
        return $"{Level}: {Text}{about}\n{StackTrace}".TrimEnd();
    }
}
