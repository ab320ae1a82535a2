using System.Globalization;

namespace Quillmere;

/// <summary>Formatting and comparing texts in the same way on every platform.</summary>
public static class WinRTString
{
    public static string Format(string text, params object?[] arguments) => Format(CultureInfo.InvariantCulture, text, arguments);

    public static string Format(IFormatProvider? formatProvider, string text, params object?[] arguments) =>
        string.Format(formatProvider, text, arguments);

    /// <summary>Whether the two texts are equal. It does not order them.</summary>
    public static bool Compare(string? str1, string? str2, bool ignoreCase) =>
        string.Equals(str1, str2, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
