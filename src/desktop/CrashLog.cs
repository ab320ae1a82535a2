using System.Text;
using Glimhop.Platform;

namespace Glimhop.Desktop;

/// <summary>The file in the data folder that keeps exceptions, for a player to send in.</summary>
sealed class CrashLog(string dataFolder, GameDefinition game, IFileSystem files)
{
    // A hook that throws in every frame must not fill the disk.
    const int MostSurvivedExceptions = 20;

    // Twenty reports of a hundred lines each; a fuller log becomes crash.log.old.
    const int MaximumBytes = 1 << 20;

    int survivedExceptions;

    public string Path { get; } = System.IO.Path.Combine(dataFolder, "crash.log");

    public void AppendIfException(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception && survivedExceptions++ < MostSurvivedExceptions)
            Append(entry.ToString());
    }

    public void Append(string report)
    {
        try
        {
            var stamp = DateTimeHelper.ToSortableUtcStringFast(DateTime.UtcNow);
            var text = $"{stamp} {game.Title} {game.Version} on {Environment.OSVersion}\n{report}\n\n";
            if (files.AppendToJournal(Path, Encoding.UTF8.GetBytes(text), MaximumBytes) is { } setAside)
                Console.Error.WriteLine($"Something that was no log lay at {Path}, and has been set aside as {setAside}.");
        }
        catch (Exception fault) when (fault.IsFileFailure)
        {
            Console.Error.WriteLine($"{Path} cannot be written: {fault.Message}\n{report}");
        }
    }
}
