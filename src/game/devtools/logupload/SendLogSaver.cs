using System.IO;
using System.Text;

namespace Glimhop.DevTools;

/// <summary>Owns the two log files: that of this run, and that of the run before.</summary>
public sealed class SendLogSaver
{
    const string subDirectory = "temp";

    /// <summary>
    /// A run of play logs a few hundred kilobytes at most. The log stops growing here, so that reading it back stays
    /// cheap, and a larger file is none of ours.
    /// </summary>
    public const int MaximumBytes = 16 << 20;

    static string _persistentPath = "";
    static bool _currentLogFileResetForUse;
    static bool dontWriteToFile;
    static bool isFailing;
    static bool hasRotated;
    static bool isFull;

    static SendLogSaver() => ClassState.OnReset(() =>
        (_persistentPath, _currentLogFileResetForUse, hasRotated, isFailing, isFull) = ("", false, false, false, false));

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
            if (!Files.FolderExists(Folder))
                Files.CreateFolder(Folder);
            SetAsideIfNoLog(_currentLogFileName);
            SetAsideIfNoLog(_previousLogFileName);
            if (Files.Exists(_currentLogFileName))
                Files.Move(_currentLogFileName, _previousLogFileName);
            else if (!Files.Exists(_previousLogFileName))
                Files.WriteAfresh(_previousLogFileName, []);
            Files.WriteAfresh(_currentLogFileName, []);
        });
    }

    // A pipe or a device would be renamed along as the previous log, and refused whenever it is read.
    static void SetAsideIfNoLog(string fileName)
    {
        if (Files.KindBehindLinks(fileName) is PathKind.Special or PathKind.Folder)
            Log.Warning($"{fileName} is no log, and has been set aside as {Files.SetAside(fileName)}.");
    }

    public static List<string> GetPreviousLog() => ReadLines(_previousLogFileName);

    /// <summary>What lies there and is no log, such as a pipe or a huge file, is set aside and read as empty.</summary>
    public static List<string> ReadLines(string fileName)
    {
        byte[] bytes;
        try
        {
            bytes = Files.ReadLimited(fileName, MaximumBytes);
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"{fileName} is no log, and has been set aside as {Files.SetAside(fileName)}. {damage.Message}");
            bytes = [];
        }
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8);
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
        if (isFull)
            return;
        byte[] line = Encoding.UTF8.GetBytes(logMessage + "\n");
        if (!_currentLogFileResetForUse)
            Files.WriteAfresh(_currentLogFileName, [.. Encoding.UTF8.Preamble, .. line]);
        else if (!Files.Append(_currentLogFileName, line, MaximumBytes))
        {
            isFull = true;
            WarnWithoutWriting($"The log {_currentLogFileName} is full: later entries are kept only until the game ends.");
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

            WarnWithoutWriting($"The log cannot be written to {Folder}: {failure.GetType().Name}: {failure.Message}");
        }
    }

    // The warning comes straight back here as a log entry.
    static void WarnWithoutWriting(string warning)
    {
        dontWriteToFile = true;
        Log.Warning(warning);
        dontWriteToFile = false;
    }
}
