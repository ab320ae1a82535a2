/*
 * Reads the feature files of all languages, checks them against each other and the font, and
 * writes one table for each language. A text belongs to the language that its file's folder is
 * named after. Duplicates, DifferencesFrom and Undrawable each yield faults rather than throw, so
 * that one run reports them all. Tables are written only when there are none.
 */
using System.Text;
using Glimhop.Data;
using SkiaSharp;

namespace Glimhop.Bake;

/// <summary>
/// Merges each language's feature files into one table. The game has no fallback for a single text, so every language
/// must have exactly the English ids with the English tokens, in characters that the font can draw.
/// </summary>
public sealed class LanguageStep : BakeStep
{
    private const string SourceFolder = "content/languages";

    private static readonly StringComparer IdComparer = StringComparer.OrdinalIgnoreCase;

    public override string[] Sources => [SourceFolder, FontPackage.Path];
    public override string[] Code => ["tools/bake/languages"];

    public override void Run(BakeContext context)
    {
        // ForEach keeps the order of its files even though it reads them in parallel, so the rows
        // of a table come out the same on each run.
        var languages = context.ForEach(context.FilesIn(SourceFolder, "*.tsv"), SourceText.ReadAll)
            .SelectMany(texts => texts)
            .ToLookup(text => Path.GetFileName(Path.GetDirectoryName(text.File)!));
        // Without an English folder this is empty rather than an error, and each text of the other
        // languages is then reported as having no English text.
        var english = languages[LanguageSelector.English];
        // The checks are lazy, and ToList runs them all before the first table is written.
        var faults = languages
            .SelectMany(language => Duplicates(language).Concat(DifferencesFrom(english, language)).Concat(Undrawable(language)))
            .ToList();
        if (faults.Count > 0)
            throw new AggregateException(faults);

        foreach (var language in languages)
        {
            var table = string.Concat(language.Select(text => text.Row + TabDelimitedTableReader.RowEnd));
            context.Write($"{DataFolders.Languages}/{language.Key}.txt", Encoding.UTF8.GetBytes(table));
        }
    }

    /// <summary>
    /// Ids that differ only in case count as the same. The first one stands, and each later one is
    /// a fault that names the first one's file.
    /// </summary>
    private static IEnumerable<BakeException> Duplicates(IEnumerable<SourceText> texts) =>
        from same in texts.GroupBy(text => text.Id, IdComparer)
        from repeat in same.Skip(1)
        select repeat.Fault($"is already in {Path.GetFileName(same.First().File)}.");

    private static IEnumerable<BakeException> DifferencesFrom(
        IEnumerable<SourceText> english, IGrouping<string, SourceText> language)
    {
        // The fault carries the English file and id, since the other language has no line to point
        // to.
        foreach (var missing in english.ExceptBy(language.Select(text => text.Id), text => text.Id, IdComparer))
            yield return missing.Fault($"is missing in {language.Key}.");

        // A lookup accepts an English id that occurs twice and answers an unknown one with
        // nothing, where a dictionary would throw and hide the other faults.
        var originals = english.ToLookup(text => text.Id, IdComparer);
        foreach (var text in language)
        {
            if (originals[text.Id].FirstOrDefault() is not { } original)
                yield return text.Fault("has no English text.");
            else if (original.Tokens != text.Tokens)
                yield return text.Fault($"has the tokens \"{text.Tokens}\" where English has \"{original.Tokens}\".");
        }
    }

    // The font's weights all hold the same characters.
    private static IEnumerable<BakeException> Undrawable(IEnumerable<SourceText> texts)
    {
        using var outlines = SKData.CreateCopy(FontPackage.Read("Inter-Bold.ttf"));
        using var typeface = SKTypeface.FromData(outlines);
        using var font = new SKFont(typeface);
        foreach (var text in texts)
        {
            // Distinct makes a character that the font lacks one fault for each text, however
            // often it occurs there.
            foreach (var character in text.Text.Distinct().Where(c => !char.IsWhiteSpace(c) && !font.ContainsGlyph(c)))
                yield return text.Fault($"uses U+{(int)character:X4}, which the font lacks.");
        }
    }
}
