/*
 * Holds one language's texts and looks them up. AddText stores each text under its trimmed,
 * lower-case id, and LoadTextsFromTabDelimitedTable calls it row by row. GetText tries the
 * variants of an id before the id itself, building their names from the prefixes of the owning
 * localizer.
 */
namespace Glimhop.Data;

/// <summary>One language's texts, by text id in any case.</summary>
public sealed class LanguageImplementation(Localizer localizer, string languageID)
{
    private readonly Dictionary<string, string> _text = [];

    public string languageID { get; } = languageID;

    /// <summary>The texts by lower-case id.</summary>
    public IReadOnlyDictionary<string, string> textDictionary => _text;

    public string GetText(string? textID)
    {
        if (!string.IsNullOrEmpty(textID) && (FindVariant(textID) ?? Find(textID)) is { } text)
            return text;

        Log.Error($"Unknown textID: '{textID}'");
        return string.IsNullOrEmpty(textID) ? "" : "ERR:" + textID;
    }

    public void AddText(string textID, string text)
    {
        var id = textID.Trim();
        if (id.Length == 0)
            return;

        // The first text of an id stays; a later duplicate is logged and dropped.
        if (!_text.TryAdd(id.ToLowerInvariant(), text))
            Log.Error($"Duplicate entry in language {languageID} with textID '{textID}'");
        else if (id != textID)
            Log.Warning($"TextID with spaces in language {languageID}: '{textID}'");
    }

    public void LoadTextsFromTabDelimitedTable(string text)
    {
        var table = new TabDelimitedTableReader(text);
        for (var row = 0; row < table.rowCount; row++)
        {
            // Cells after the second are ignored. Shorter rows are skipped, such as the empty one
            // that follows the last row end.
            if (table.GetRow(row) is [var id, var translation, ..])
                AddText(id, translation);
        }
    }

    public void ClearTexts() => _text.Clear();

    private string? FindVariant(string textID)
    {
        if (textID.Length < localizer.identifierPrefix.Length)
            return null;

        // With the default prefixes "LC_Shop" leaves "Shop": "LC_DESKTOP_Shop" is tried first
        // where there is no touch input, then "LC_NOSTORE_Shop".
        var rest = textID[localizer.identifierPrefix.Length..];
        var desktopText = DeviceInput.IsPlatformWithTouchInput() ? null : Find(localizer.prefix_Desktop + rest);
        return desktopText ?? Find(localizer.prefix_noStore + rest);
    }

    private string? Find(string textID) => _text.GetValueOrDefault(textID.ToLowerInvariant());
}
