/*
 * Keeps the latest 500 log entries and draws them as a foldable section. SniffDebugLog adds
 * entries, while GetLogSize and DrawLog ask each one for its text and size, which it works out on
 * first use and caches. UpdateStyling clears the sizes, since they depend on logStyle; the texts
 * do not.
 */
namespace Glimhop.DevTools;

public sealed partial class CheatGui
{
    // The files of the log window keep everything; the console needs only what is recent.
    const int MostLogEntries = 500;

    readonly List<CachedLogEntry> _log = new(MostLogEntries);
    bool showLog = true;

    public void SniffDebugLog(string message, string stackTrace, LogLevel type)
    {
        // The oldest entry makes room, so the 501st message drops the first.
        if (_log.Count == MostLogEntries)
            _log.RemoveAt(0);
        _log.Add(new CachedLogEntry(message, stackTrace, type));
    }

    /// <summary>
    /// Needs at least one entry, because Max throws on an empty list.
    /// </summary>
    Vector2 GetLogSize() =>
        new(_log.Max(entry => entry.Size.X), GetHeaderHeight() + _log.Sum(entry => entry.Size.Y) + lineHeight);

    void DrawLog(Cursor cursor)
    {
        showLog = DrawHeader(ref cursor, showLog, (showLog ? " -" : "+") + " Log");
        for (var i = 0; showLog && i < _log.Count; i++)
            Gui.Label(cursor.Allocate(_log[i].Size.Y) with { Width = _log[i].Size.X }, _log[i].BuildDisplay(), logStyle);
    }

    sealed class CachedLogEntry(string logMessage, string stackTrace, LogLevel logMessageType)
    {
        public Vector2? cachedSize;

        string? cachedText;

        public Vector2 Size => cachedSize ??= logStyle.Measure(BuildDisplay());

        public string BuildDisplay() => cachedText ??=
            logMessageType == LogLevel.Message ? logMessage : $"{logMessageType}: {logMessage}\n\tStacktrace:{stackTrace}";
    }
}
