using System.Text.RegularExpressions;

namespace Glimhop.Bake;

/// <summary>One line of a language's source file: an id, a tab and a text.</summary>
internal sealed partial record SourceText(string File, string Id, string Text)
{
    /// <summary>The tokens that the game fills in, such as "{number}", in an order that word order does not change.</summary>
    public string Tokens => string.Join(' ', Token().Matches(Text).Select(match => match.Value).Order(StringComparer.Ordinal));

    /// <summary>The row of the baked table, whose reader takes a leading quote for a wrapping one.</summary>
    public string Row => Text.Contains('"') ? $"{Id}\t\"{Text.Replace("\"", "\"\"")}\"" : $"{Id}\t{Text}";

    /// <summary>Blank lines are skipped, and so are the notes for translators, which begin with "#".</summary>
    public static SourceText[] ReadAll(string file) =>
    [
        .. System.IO.File.ReadLines(file)
            .Where(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#'))
            .Select(line => line.Split('\t') is [var id, { Length: > 0 } text] && WellFormedId().IsMatch(id)
                ? new SourceText(file, id, text)
                : throw new BakeException(file, $"This is not an \"LC_\" id, one tab and a text: {line}")),
    ];

    public BakeException Fault(string fault) => new(File, $"{Id} {fault}");

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Token();

    [GeneratedRegex("^LC_[A-Za-z0-9_]+$")]
    private static partial Regex WellFormedId();
}
