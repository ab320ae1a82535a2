using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimhop.Engine;

/// <summary>Small values by key, kept in the data folder. They are saved on pause, on quit and on request.</summary>
public static partial class Preferences
{
    public const string FileName = "Preferences.json";

    /// <summary>
    /// They take a few hundred bytes. This leaves room for a hundred times as much, and a file beyond it is no
    /// preferences: reading it whole would only cost memory.
    /// </summary>
    public const int MaximumBytes = 64 << 10;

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

    /// <summary>A value that could never fit in the file is not kept, and told like a failed save.</summary>
    public static void SetString(string key, string value)
    {
        if (key.Length + value.Length > MaximumBytes)
        {
            Log.Error($"The preference {key} was not kept: its {value.Length} characters cannot fit in {MaximumBytes} bytes.");
            FailedWrites.Report(new WriteFailure(FileName, WriteFailureCause.Unknown));
            return;
        }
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

    /// <summary>A failure is logged and told, never thrown: it must not end the game, nor its quitting.</summary>
    public static void Save()
    {
        if (!unsaved)
            return;
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(Values, ValuesJson.Default.DictionaryStringString);
        if (bytes.Length > MaximumBytes)
        {
            // Written, it would be set aside as damaged at the next start.
            Log.Error($"The preferences could not be saved: they take {bytes.Length} bytes, more than {MaximumBytes}.");
            FailedWrites.Failed(FilePath, new WriteFailure(FileName, WriteFailureCause.Unknown));
            return;
        }
        IFileSystem files = App.Host.Files;
        try
        {
            files.WriteAtomically(FilePath, bytes);
            unsaved = false;
            FailedWrites.Written(FilePath);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
            FailedWrites.Failed(FilePath, files.WhyNotWritten(FilePath, exception));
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
            // A folder, too, is in the way of every save until it is set aside.
            if (!files.IsTaken(FilePath))
                return loaded;
            try
            {
                loaded = Decode(files.ReadLimited(FilePath, MaximumBytes));
            }
            catch (InvalidDataException damage)
            {
                Log.Warning($"The preferences were damaged, and have been set aside as {files.SetAside(FilePath)}. {damage.Message}");
            }
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Error($"The preferences could not be read: {exception.Message}");
        }
        return loaded;
    }

    /// <exception cref="InvalidDataException">The bytes are no list of values.</exception>
    static Dictionary<string, string> Decode(byte[] bytes)
    {
        try
        {
            // An editor may have put a byte-order mark before the text, which the reader does not skip.
            return JsonSerializer.Deserialize(bytes.AsSpan().StartsWith(Utf8Mark) ? bytes[Utf8Mark.Length..] : bytes, ValuesJson.Default.DictionaryStringString)
                ?? throw new InvalidDataException("It holds no values.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"It is no list of values: {exception.Message}");
        }
    }

    // Written by generated code: a published build that leaves out unused code still reads and writes them, and the
    // reflective serializer cost the first save several times the save itself.
    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    sealed partial class ValuesJson : JsonSerializerContext;
}
