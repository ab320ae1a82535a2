/*
 * Builds texts for log messages, joins sequences and resolves escapes. InString picks the form by
 * the runtime type of the value and hands over to Path, QuotedList or Quoted. The Stringify
 * overload with a callback shares its loop with Append, which writes into a builder that the
 * caller supplies.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Quillmere;

/// <summary>Quoting and paths for log messages, and the escapes of the language tables.</summary>
public static class StringHelper
{
    public static string Quoted(object? value) => $"\"{value}\"";

    public static string List(IEnumerable<string> lines) => string.Concat(lines.Select(line => line + "\n"));

    public static string QuotedList(IEnumerable<string> lines) => List(lines.Select(Quoted));

    public static string Path(Transform transform) => transform.SceneObject.Path;

    public static string Path(SceneObject sceneObject) => sceneObject.Path;

    public static string Path(Component component) => $"{component.SceneObject.Path}.{component.GetType().Name}";

    /// <summary>
    /// A string is a sequence of characters, not of strings, so it skips the list case and is
    /// quoted.
    /// </summary>
    public static string InString(object? value) => value switch
    {
        null => "NULL",
        IEnumerable<string> lines => QuotedList(lines),
        Component component => Path(component),
        SceneObject sceneObject => Path(sceneObject),
        _ => Quoted(value),
    };

    public static bool StartsWithFast(string str, string prefix) => str.StartsWith(prefix, StringComparison.Ordinal);

    /// <summary>Resolves \n, \t and \\, and leaves every other backslash alone.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? Unescape(string? str)
    {
        if (str is null)
            return null;

        // Stays null until the first escape turns up, so a text without any is returned as the
        // same instance.
        StringBuilder? result = null;
        int copied = 0;
        // Stops one short of the end, because an escape needs two characters; a lone backslash at
        // the end is kept.
        for (int i = 0; i < str.Length - 1; i++)
        {
            if (str[i] != '\\' || Escaped(str[i + 1]) is not { } replacement)
                continue;
            (result ??= new(str.Length)).Append(str, copied, i - copied).Append(replacement);
            // Skips the letter of the escape, so that the second half of \\ cannot start another
            // one. In a\nb the backslash is at 1, i becomes 2 and copied 3, which leaves b for the
            // final append.
            copied = ++i + 1;
        }
        return result?.Append(str.AsSpan(copied)).ToString() ?? str;
    }

    public static string Stringify<T>(IEnumerable<T> source, string separator) => string.Join(separator, source);

    public static string Stringify<T>(IEnumerable<T> source, string separator, Action<StringBuilder, T> aggregate) =>
        Append(new StringBuilder(), source, separator, aggregate).ToString();

    public static StringBuilder Append<T>(
        StringBuilder builder, IEnumerable<T> source, string separator, Action<StringBuilder, T> aggregate)
    {
        // The separator goes in before each element but the first, so none trails, and what the
        // builder already held stays in front.
        foreach ((int index, T element) in source.Index())
            aggregate(index == 0 ? builder : builder.Append(separator), element);
        return builder;
    }

    internal static string WithoutSuffix(string text, string suffix) =>
        text.EndsWith(suffix, StringComparison.Ordinal) ? text[..^suffix.Length] : text;

    static char? Escaped(char letter) => letter switch
    {
        '\\' => '\\',
        'n' => '\n',
        't' => '\t',
        _ => null,
    };
}
