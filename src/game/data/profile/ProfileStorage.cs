using Glimhop.Platform.WrappedSystemIO;
using static Glimhop.Platform.WrappedSystemIO.FileHelperFunctions;
using FileAccess = System.IO.FileAccess;
using FileMode = System.IO.FileMode;
using InvalidDataException = System.IO.InvalidDataException;
using MemoryStream = System.IO.MemoryStream;

namespace Glimhop.Data;

/// <summary>The save file's place and bytes.</summary>
public static class ProfileStorage
{
    /// <summary>A save holds a few kilobytes. Anything much larger is not one, and may never end.</summary>
    public const int MaximumBytes = 4 << 20;

    public static string GetSerializedProfilePath() => App.Host.DataFolder + "/Profile.dat";

    /// <summary>Whether anything lies at the save's path, a folder too: it must be set aside before a save is written.</summary>
    public static bool DoesProfileExist()
    {
        var path = GetSerializedProfilePath();
        return File.Exists(path) || App.Host.Files.FolderExists(GetCorrectStoragePath(path));
    }

    /// <summary>The save's bytes.</summary>
    /// <exception cref="InvalidDataException">What lies there is no save: a folder, a pipe, a device, or something too large.</exception>
    public static byte[] Read()
    {
        Log.Message("Reading Profile");
        var path = GetCorrectStoragePath(GetSerializedProfilePath());
        if (App.Host.Files.FolderExists(path))
            throw new InvalidDataException("It is a folder.");

        // Not even opened otherwise: a pipe would wait for a writer, and a device may never end.
        if (App.Host.Files.IsSpecial(path))
            throw new InvalidDataException("It is a pipe or a device.");

        using var stream = App.Host.Files.Open(path, FileMode.Open, FileAccess.Read);
        if (stream.Length > MaximumBytes)
            throw new InvalidDataException($"It holds more than {MaximumBytes} bytes.");

        // Still read through the limit, for a file that grows while it is read.
        var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > MaximumBytes)
                throw new InvalidDataException($"It holds more than {MaximumBytes} bytes.");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    public static void Write(byte[] bytes)
    {
        Log.Message("Writing Profile");
        File.WriteAllBytes(GetSerializedProfilePath(), bytes);
    }

    /// <summary>Keeps the present file under another name, for someone to rescue, and returns that name.</summary>
    public static string SetAside()
    {
        var aside = File.SetAside(GetSerializedProfilePath());
        Log.Message("The old profile is kept as " + aside);
        return aside;
    }
}
