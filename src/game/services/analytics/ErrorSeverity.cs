namespace Glimhop.Services;

/// <summary>How grave a tracked error is. The numbers are sent as they are.</summary>
public enum ErrorSeverity
{
    Undefined,
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}
