using Glimhop.Platform.WrappedSystemIO;

namespace Glimhop.Data;

/// <summary>The save file's place and bytes.</summary>
public static class ProfileStorage
{
    public static string GetSerializedProfilePath() => App.Host.DataFolder + "/Profile.dat";

    public static bool DoesProfileExist() => File.Exists(GetSerializedProfilePath());

    public static byte[] Read()
    {
        Log.Message("Reading Profile");
        return File.ReadAllBytes(GetSerializedProfilePath());
    }

    public static void Write(byte[] bytes)
    {
        Log.Message("Writing Profile");
        File.WriteAllBytes(GetSerializedProfilePath(), bytes);
    }

    /// <summary>Keeps the present file under another name, for someone to rescue.</summary>
    public static void SetAside() => Log.Message("The old profile is kept as " + File.SetAside(GetSerializedProfilePath()));
}
