namespace Glimhop.Platform;

/// <summary>Writes any object's text to the engine log.</summary>
public static class Logger
{
    public static void Log(object? message) => Engine.Log.Message($"{message}");

    public static void LogWarning(object? message) => Engine.Log.Warning($"{message}");

    public static void LogError(object? message) => Engine.Log.Error($"{message}");
}
