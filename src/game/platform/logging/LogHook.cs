/*
 * Relays engine log entries to the subscribers of OnEngineLog through a single handler on
 * Log.Written. The first subscription attaches that handler, and _Callback then puts each entry
 * through the filters before it calls the listeners. Filters, listeners and the registration flag
 * are static and are cleared together on a class state reset.
 */
namespace Glimhop.Platform;

/// <summary>The game's one ear on the engine log. It passes on each entry that no filter drops.</summary>
public static class LogHook
{
    private static readonly List<StringAndBool> excludeLogs = [];
    private static Listener? listeners;

    static LogHook() => ClassState.OnReset(() =>
    {
        excludeLogs.Clear();
        (listeners, LogCallbackRegistered) = (null, false);
    });

    public delegate void Listener(string logMessage, string stackTrace, LogLevel type);

    public static event Listener OnEngineLog
    {
        add
        {
            // Attached once only, since a second handler would deliver each entry twice.
            if (!LogCallbackRegistered)
                Log.Written += entry => _Callback(entry.Text, entry.StackTrace, entry.Level);
            LogCallbackRegistered = true;
            listeners += value;
        }
        remove => listeners -= value;
    }

    public static bool LogCallbackRegistered { get; private set; }

    /// <summary>Drops the entries that begin with this text: all of them, or all but the first.</summary>
    public static void AddExcludeFilter(string logTxt, bool logOnce) => excludeLogs.Add(new StringAndBool(logTxt, logOnce));

    private static void _Callback(string logMessage, string stackTrace, LogLevel type)
    {
        // Leaving before the filters means that an entry nobody hears does not use up a log-once
        // filter.
        if (listeners is null)
            return;

        foreach (var filter in excludeLogs)
        {
            if (!filter.Passes(logMessage))
                return;
        }
        listeners(logMessage, stackTrace, type);
    }

    private sealed class StringAndBool(string logTxt, bool logOnce)
    {
        private bool wasLoggedAlready;

        public bool Passes(string message)
        {
            if (!message.StartsWith(logTxt, StringComparison.Ordinal))
                return true;

            // With logOnce the first match gives true and later ones false; without it even the
            // first gives false.
            var passes = logOnce && !wasLoggedAlready;
            wasLoggedAlready = true;
            return passes;
        }
    }
}
