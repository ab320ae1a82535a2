/*
 * Turns cell text into strings, numbers, booleans, enums and lists through extension methods on
 * CsvReader. They go through GetField, which throws when the row lacks the cell, so a false result
 * means text that did not parse. Numbers are parsed with the invariant culture, so the machine's
 * regional settings do not change them.
 */
using System.Globalization;

namespace Glimhop.Data;

/// <summary>Reads the cells of a table row. An unreadable cell gives 0 or false; a missing one fails the row.</summary>
public static class CsvHelpers
{
    private const char ListSeparator = ';';
    private const float Percent = 0.01f;

    public static bool SafeTryGetField(this CsvReader reader, string name, out string value)
    {
        value = reader.GetField(name);
        return true;
    }

    public static bool SafeTryGetField(this CsvReader reader, string name, out int value) =>
        int.TryParse(reader.GetField(name), CultureInfo.InvariantCulture, out value);

    public static bool SafeTryGetField(this CsvReader reader, string name, out bool value)
    {
        // Matching is exact, so "TRUE" or a padded "yes" reads as false.
        value = reader.GetField(name) is "1" or "True" or "true" or "Yes" or "yes";
        return true;
    }

    public static bool SafeTryGetField(this CsvReader reader, string name, out float value)
    {
        // Accepts a decimal comma and a percent sign: "12,5%" becomes "12.5" and then 0.125.
        var cell = reader.GetField(name).Replace(',', '.');
        var isPercentage = cell.EndsWith('%');
        var number = isPercentage ? cell[..^1] : cell;
        var parsed = float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        if (isPercentage)
            value *= Percent;
        return parsed;
    }

    public static bool SafeTryGetEnum<T>(this CsvReader reader, string name, out T value) where T : struct, Enum =>
        Enum.TryParse(reader.GetField(name), ignoreCase: true, out value);

    public static int GetInt(this CsvReader reader, string name) => reader.SafeTryGetField(name, out int value) ? value : 0;

    /// <summary>The pieces of a list cell; none when the cell is empty.</summary>
    public static string[] GetList(this CsvReader reader, string name) =>
        reader.GetField(name) is { Length: > 0 } cell ? cell.Split(ListSeparator) : [];
}
