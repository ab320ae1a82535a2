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
            return CultureInfo.GetCultures(CultureTypes.NeutralCultures)
                .FirstOrDefault(culture => culture.Name == code)?.EnglishName ?? "Unknown";
        }
    }

    public static string Summary => $"Device: {Model} OS: {SystemName} {Language}";
}
