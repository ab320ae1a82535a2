using Glimhop.Platform.WrappedSystemIO;
using static Glimhop.Platform.WrappedSystemIO.FileHelperFunctions;
using InvalidDataException = System.IO.InvalidDataException;

namespace Glimhop.Data;

/// <summary>The save file's place and bytes.</summary>
public static class ProfileStorage
{
    /// <summary>A save holds a few kilobytes. Anything much larger is not one, and may never end.</summary>
    public const int MaximumBytes = 4 << 20;

    public static string GetSerializedProfilePath() => App.Host.DataFolder + "/Profile.dat";

    /// <summary>Whether anything lies at the save's path, a folder or a broken link too: it must be set aside before a save is written.</summary>
    public static bool DoesProfileExist()
    {
        return App.Host.Files.IsTaken(GetCorrectStoragePath(GetSerializedProfilePath()));
    }

    /// <summary>The save's bytes.</summary>
    /// <exception cref="InvalidDataException">What lies there is no save: a folder, a pipe, a device, or something too large.</exception>
    public static byte[] Read()
    {
        Log.Message("Reading Profile");
        return App.Host.Files.ReadLimited(GetCorrectStoragePath(GetSerializedProfilePath()), MaximumBytes);
    }

    public static void Write(byte[] bytes)
    {
        Log.Message("Writing Profile");
        File.WriteAllBytes(GetSerializedProfilePath(), bytes);
    }

    /// <summary>Why a write failed, with the name of the file it concerns.</summary>
    public static WriteFailure WhyNotWritten(Exception failure) =>
        App.Host.Files.WhyNotWritten(GetCorrectStoragePath(GetSerializedProfilePath()), failure);

    /// <summary>Keeps the present file under another name, for someone to rescue, and returns that name.</summary>
    public static string SetAside()
    {
        var aside = File.SetAside(GetSerializedProfilePath());
        Log.Message("The old profile is kept as " + aside);
        return aside;
    }
}
