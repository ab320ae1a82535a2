/*
 * Keeps the registered languages by id, ignoring case, and sends each text lookup to the current
 * one. Languages come in through AddLanguageImplementation, and SetLanguage then makes one of them
 * current. Until that has succeeded once, Text logs an error and returns a fixed error string.
 */
namespace Glimhop.Data;

/// <summary>Gives every text that the player sees, by its id, in the current language.</summary>
public abstract class Localizer : InitializationBehaviour
{
    public string prefix_Desktop = "LC_DESKTOP_";
    public string prefix_noStore = "LC_NOSTORE_";
    public string identifierPrefix = "LC_";

    private readonly Dictionary<string, LanguageImplementation> _languages = new(StringComparer.OrdinalIgnoreCase);
    private string _currentLanguageID = "";

    public string currentLanguage
    {
        get => _currentLanguageID;
        // The result is dropped here: an unknown language is only logged, and the old one stays.
        // Call SetLanguage to learn whether it worked.
        set => SetLanguage(value);
    }

    public LanguageImplementation? currentLanguageImplementation { get; private set; }

    public string Text(string? textID) => _LocalizeText(textID);

    public bool IsIdentifier(string text) => text.StartsWith(identifierPrefix, StringComparison.Ordinal);

    public virtual bool SetLanguage(string languageID)
    {
        if (GetLanguageImplementation(languageID) is not { } language)
        {
            Log.Error($"Language with ID '{languageID}' does not exist");
            return false;
        }

        currentLanguageImplementation = language;
        // Keeps the caller's spelling, which may differ in case from the registered id.
        _currentLanguageID = languageID;
        // Comes last, so that whoever reacts to the change already reads the new language.
        SetChanged();
        return true;
    }

    public virtual LanguageImplementation? GetLanguageImplementation(string languageID) =>
        _languages.GetValueOrDefault(languageID);

    public void AddLanguageImplementation(LanguageImplementation language)
    {
        if (!_languages.TryAdd(language.languageID, language))
            Log.Error($"Language with ID '{language.languageID}' exists already");
    }

    protected virtual string _LocalizeText(string? textID)
    {
        if (currentLanguageImplementation is { } language)
            return language.GetText(textID);

        Log.Error("No localizer language set");
        return "ERR: No language set";
    }
}
