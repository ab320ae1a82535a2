namespace Glimhop.Data;

/// <summary>The localizer whose language tables are given in the scene.</summary>
public sealed class ConfigurableLocalizer : Localizer
{
    public LanguageNameAndTextFile[] localisations = [];

    /// <summary>What bytes that are not UTF-8 read as.</summary>
    public const string LanguageFileExtension = ".txt";

    private const char UnreadableCharacter = '\uFFFD';

    private bool _languagesLoaded;

    public bool IsInitialized() => _languagesLoaded;

    public void Initialize() => _ValidateLanguagesLoaded();

    // Setting a language looks it up first, so this covers both.
    public override LanguageImplementation? GetLanguageImplementation(string languageID)
    {
        _ValidateLanguagesLoaded();
        return base.GetLanguageImplementation(languageID);
    }

    public void LoadLocalisationTexts(string languageID, TextAsset textTabTable)
    {
        var language = new LanguageImplementation(this, languageID);
        var text = textTabTable.Text;
        language.LoadTextsFromTabDelimitedTable(text);
        // Every row that the bake writes ends with a row end, the last too: a file without one was cut short, or is empty.
        if (text.Contains(UnreadableCharacter) || !text.EndsWith(TabDelimitedTableReader.RowEnd, StringComparison.Ordinal))
        {
            Log.Error($"The language file {textTabTable.Name} is damaged.");
            DamagedFiles.Report($"{textTabTable.Name}{LanguageFileExtension}");
        }
        AddLanguageImplementation(language);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx());
        _ValidateLanguagesLoaded();
    }

    private void _ValidateLanguagesLoaded()
    {
        if (_languagesLoaded)
            return;

        _languagesLoaded = true;
        if (localisations.Length == 0)
            Log.Error("No languages implemented");
        foreach (var (name, textFile) in localisations)
            LoadLocalisationTexts(name, textFile);
    }

    public sealed record LanguageNameAndTextFile(string name, TextAsset textFile);
}
