using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimhop.Engine;

/// <summary>Small values by key, kept in the data folder. They are saved on pause, on quit and on request.</summary>
public static partial class Preferences
{
    public const string FileName = "Preferences.json";

    static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    static Dictionary<string, string>? loaded;
    static bool unsaved;

    static Preferences() => ClassState.OnReset(() => (loaded, unsaved) = (null, false));

    static Dictionary<string, string> Values => loaded ?? Load();

    static string FilePath => Path.Combine(App.Host.DataFolder, FileName);

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value)
    {
        unsaved |= Values.GetValueOrDefault(key) != value;
        Values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => unsaved |= Values.Remove(key);

    public static void DeleteAll()
    {
        unsaved |= Values.Count > 0;
        Values.Clear();
    }

    public static void Save()
    {
        if (!unsaved)
            return;
        try
        {
            App.Host.Files.WriteAtomically(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values, ValuesJson.Default.DictionaryStringString));
            unsaved = false;
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    static T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out T? value) ? value : fallback;

    static Dictionary<string, string> Load()
    {
        // Set first: a log listener may ask for a preference.
        loaded = [];
        IFileSystem files = App.Host.Files;
        try
        {
            if (!files.Exists(FilePath))
                return loaded;
            // A pipe or a device is never opened: it might never answer, or never end.
            if (!files.IsSpecial(FilePath) && Decode(files.Read(FilePath)) is { } stored)
                loaded = stored;
            else
                Log.Warning($"The preferences were damaged, and have been set aside as {files.SetAside(FilePath)}.");
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
        }
        return loaded;
    }

    static Dictionary<string, string>? Decode(byte[] bytes)
    {
        try
        {
            // An editor may have put a byte-order mark before the text, which the reader does not skip.
            return JsonSerializer.Deserialize(bytes.AsSpan().StartsWith(Utf8Mark) ? bytes[Utf8Mark.Length..] : bytes, ValuesJson.Default.DictionaryStringString);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // Written by generated code: a published build that leaves out unused code still reads and writes them, and the
    // reflective serializer cost the first save several times the save itself.
    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class ValuesJson : JsonSerializerContext;
}
