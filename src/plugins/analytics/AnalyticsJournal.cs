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
        IFileSystem files = App.Host.Files;
        string? setAside;
        try
        {
            if (!files.FolderExists(Folder))
                files.CreateFolder(Folder);
            setAside = files.AppendToJournal(FilePath, line, MaxBytes);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            // The event is dropped. Logging that would come straight back here as an error event.
            return;
        }

        // Once: the way is clear now, so the error event that this logs is written.
        if (setAside is not null)
            Log.Warning($"Something that was no journal lay at {FilePath}, and has been set aside as {setAside}.");
    }
}
