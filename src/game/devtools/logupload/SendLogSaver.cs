using System.IO;
using System.Text;

namespace Glimhop.DevTools;

/// <summary>Owns the two log files: that of this run, and that of the run before.</summary>
public sealed class SendLogSaver
{
    const string subDirectory = "temp";

    static string _persistentPath = "";
    static bool _currentLogFileResetForUse;
    static bool dontWriteToFile;
    static bool isFailing;
    static bool hasRotated;

    static SendLogSaver() =>
        ClassState.OnReset(() => (_persistentPath, _currentLogFileResetForUse, hasRotated, isFailing) = ("", false, false, false));

    public SendLogSaver()
    {
    }

    public SendLogSaver(string persistentPath) => SetPaths(persistentPath);

    static IFileSystem Files => App.Host.Files;
    static string Folder => $"{_persistentPath}/{subDirectory}";
    static string _previousLogFileName => $"{Folder}/Previous_Output_Log.txt";
    static string _currentLogFileName => $"{Folder}/Current_Output_Log.txt";

    public static void SetPaths(string persistentPath) => _persistentPath = persistentPath;

    /// <summary>Only once in a process: a restart from the console must not bury the real previous run.</summary>
    public static void CopyCurrentLogToPreviousLog()
    {
        if (hasRotated)
            return;
        hasRotated = true;
        TryFileWork(() =>
        {
            // A rename, not a copy written to the disk: the log is worth no wait at start-up.
            Files.CreateFolder(Folder);
            if (Files.Exists(_currentLogFileName))
                Files.Move(_currentLogFileName, _previousLogFileName);
            else if (!Files.Exists(_previousLogFileName))
                CreateEmpty(_previousLogFileName);
            CreateEmpty(_currentLogFileName);
        });
    }

    static void CreateEmpty(string fileName) => Files.Open(fileName, FileMode.Create, FileAccess.Write).Dispose();

    public static List<string> GetPreviousLog() => ReadLines(_previousLogFileName);

    public static List<string> ReadLines(string fileName)
    {
        using var reader = new StreamReader(new MemoryStream(Files.Read(fileName)), Encoding.UTF8);
        List<string> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    public string GetOutputLog() => _previousLogFileName;

    public string GetTempLog() => _currentLogFileName;

    /// <summary>The file is closed after each entry, so that a crash loses none.</summary>
    public void WriteLogMessage(string logMessage) => TryFileWork(() =>
    {
        var mode = _currentLogFileResetForUse ? FileMode.Append : FileMode.Create;
        using (var file = Files.Open(_currentLogFileName, mode, FileAccess.Write))
        {
            if (!_currentLogFileResetForUse)
                file.Write(Encoding.UTF8.Preamble);
            file.Write(Encoding.UTF8.GetBytes(logMessage + "\n"));
        }
        _currentLogFileResetForUse = true;
    });

    /// <summary>A full or locked disk is reported once, not with every line that follows, until a write succeeds again.</summary>
    static void TryFileWork(Action work)
    {
        if (dontWriteToFile)
            return;
        try
        {
            work();
            isFailing = false;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            if (isFailing)
                return;
            isFailing = true;

            // The warning comes straight back here as a log entry.
            dontWriteToFile = true;
            Log.Warning($"The log cannot be written to {Folder}: {failure.GetType().Name}: {failure.Message}");
            dontWriteToFile = false;
        }
    }
}
