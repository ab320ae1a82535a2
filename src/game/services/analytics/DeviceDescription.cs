using System.Globalization;
using System.Runtime.InteropServices;

namespace Glimhop.Services;

/// <summary>What analytics reports say about the machine. Nothing in it identifies the player.</summary>
public static class DeviceDescription
{
    public static string Model => $"{App.Host.Platform} {RuntimeInformation.OSArchitecture}";

    public static string SystemName => RuntimeInformation.OSDescription;

    /// <summary>The system language's English name.</summary>
    public static string Language
    {
        get
        {
            var code = App.Host.Locale.Split('_')[0];
            if (OwnLanguage(code) is { } name)
                return name;

            // One culture is looked up: listing them all would build every culture the system knows.
            try
            {
                var culture = CultureInfo.GetCultureInfo(code, predefinedOnly: true);
                return culture.Name == code && (culture.IsNeutralCulture || culture.Equals(CultureInfo.InvariantCulture))
                    ? culture.EnglishName
                    : "Unknown";
            }
            catch (CultureNotFoundException)
            {
                return "Unknown";
            }
        }
    }

    // The desktop build runs without the system's culture library, which would otherwise name these.
    static string? OwnLanguage(string code) => code switch
    {
        "en" => "English",
        "de" => "German",
        "fr" => "French",
        "it" => "Italian",
        "es" => "Spanish",
        "pt" => "Portuguese",
        "nl" => "Dutch",
        "tr" => "Turkish",
        "ru" => "Russian",
        _ => null,
    };

    public static string Summary => $"Device: {Model} OS: {SystemName} {Language}";
}
