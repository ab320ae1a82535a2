using System.Globalization;
using System.Text;

namespace Glimhop.Plugins;

/// <summary>
/// Where an analytics stand-in puts its events: a file in the data folder, one line each. Nothing leaves the machine.
/// A full file replaces the one before it, so there are never more than two.
/// </summary>
public sealed class AnalyticsJournal(string service)
{
    public const int MaxBytes = 128 * 1024;

    private const int LongestLine = 4096;

    private static string Folder => Path.Combine(App.Host.DataFolder, "analytics");

    public string FilePath => Path.Combine(Folder, $"{service}.log");

    public void Write(FormattableString entry)
    {
        var text = entry.ToString(CultureInfo.InvariantCulture).ReplaceLineEndings("\\n");
        var line = Encoding.UTF8.GetBytes($"{Time.UtcNow:s}Z {text[..Math.Min(text.Length, LongestLine)]}\n");
        try
        {
            App.Host.Files.CreateFolder(Folder);
            if (TryAppend(line))
                return;

            App.Host.Files.Move(FilePath, $"{FilePath}.old");
            TryAppend(line);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            // The event is dropped. Logging that would come straight back here as an error event.
        }
    }

    private bool TryAppend(byte[] line)
    {
        using var file = App.Host.Files.Open(FilePath, FileMode.Append, FileAccess.Write);
        if (file.Length + line.Length > MaxBytes)
            return false;

        file.Write(line);
        return true;
    }
}
