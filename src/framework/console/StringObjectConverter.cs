/*
 * Translates by type in both directions, with the current culture for numbers that are parsed.
 */
using System.Globalization;

namespace Quillmere;

/// <summary>Converts between values and the texts that the console shows and edits.</summary>
public static class StringObjectConverter
{
    const string NoValue = "null";

    /// <summary>
    /// Numbers and enum names that do not parse throw. For bool, whatever is not "true" in some
    /// casing gives false, and a type without a case of its own gets the text itself.
    /// </summary>
    public static object? ConvertString(string text, Type type) =>
        type == typeof(int) ? int.Parse(text, CultureInfo.CurrentCulture)
        : type == typeof(double) ? double.Parse(text, CultureInfo.CurrentCulture)
        : type == typeof(SceneObject) ? Stage.Find(text)
        : type == typeof(bool) ? text.Equals("true", StringComparison.OrdinalIgnoreCase)
        : type.IsEnum ? Enum.Parse(type, text)
        : text;

    public static string ConvertObject(object? value) => ConvertObject(value, value?.GetType());

    public static string ConvertObject(object? value, Type? type) =>
        (type == typeof(SceneObject) ? (value as SceneObject)?.Name : value?.ToString()) ?? NoValue;

    /// <summary>
    /// A bool falls through to its type name, "Boolean", which ConvertString reads as false.
    /// </summary>
    public static string GetDefaultString(Type type) =>
        type == typeof(int) ? "0"
        : type == typeof(double) ? "0.0"
        : type == typeof(SceneObject) ? "name"
        : type == typeof(string) ? ""
        : type.IsEnum ? Enum.GetNames(type)[0]
        : type.Name;
}
