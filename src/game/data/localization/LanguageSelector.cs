/*
 * Chooses the language once the localizer service is there, by asking the sources in a fixed
 * order. Each Select method returns false when its source is switched off, empty or names a
 * language that the localizer lacks, and then the next one has its turn. The first success ends
 * the search, and the fallback is set only after all three have failed.
 */
namespace Glimhop.Data;

/// <summary>Picks the language at start-up: a forced one, the stored preference, the system's, or the fallback.</summary>
public sealed partial class LanguageSelector : InitializationBehaviour
{
    public const string English = "English";
    public const string Turkish = "Turkish";
    public const string PreferenceKey = "language";

    public string? fallbackLanguage = English;
    public string? setToLanguage;
    public bool setFromStoredPreferences;
    public bool setFromOS = true;

    private ConfigurableLocalizer configurableLocalizer = null!;

    public void SetLanguage()
    {
        if (SelectForced() || SelectStored() || SelectFromSystem())
            return;

        // The fallback is shipped, so only a damaged installation lacks it.
        var fallback = string.IsNullOrWhiteSpace(fallbackLanguage) ? English : fallbackLanguage;
        if (!configurableLocalizer.SetLanguage(fallback))
            DamagedFiles.Report(fallback + ConfigurableLocalizer.LanguageFileExtension);
    }

    /// <summary>The language of a locale such as "de_AT"; English when the locale is unknown.</summary>
    public static string _Translate_Language_Code(string langID, bool iOS)
    {
        // "zh_TW" becomes "zh_tw", which splits into the code "zh" and the dialect "tw", and so
        // gives "Chinese_Traditional" off iOS. The character between the two parts is not looked
        // at, so "zh-TW" gives the same.
        var code = langID.ToLowerInvariant();
        var dialect = code.Length > 3 ? code[3..] : "";
        return (code.Length < 3 ? code : code[..2]) switch
        {
            "" => "",
            "en" => English,
            "de" => "German",
            "fr" => "French",
            "zh" => dialect == (iOS ? "hant" : "tw") ? "Chinese_Traditional" : "Chinese",
            "it" => "Italian",
            "ja" => "Japanese",
            "ko" or "kr" => "Korean",
            "ru" => "Russian",
            "es" => "Spanish",
            "pt" => "Portuguese",
            "tr" => Turkish,
            "nl" => "Dutch",
            _ => Unknown(code),
        };
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out configurableLocalizer));
        SetLanguage();
    }

    /// <summary>
    /// An unlisted locale counts as English and not as fallbackLanguage, so the system step can
    /// still succeed with it.
    /// </summary>
    private static string Unknown(string code)
    {
        Log.Message("Unknown language: " + code);
        return English;
    }

    private bool SelectForced() => !string.IsNullOrWhiteSpace(setToLanguage) && _SelectLanguage(setToLanguage);

    private bool SelectStored()
    {
        // A missing or empty preference counts as no choice, and the system's language is asked
        // next.
        if (!setFromStoredPreferences || Preferences.GetString(PreferenceKey) is not { Length: > 0 } language)
            return false;

        Log.Message("Preference Language: " + language);
        return _SelectLanguage(language);
    }

    private bool SelectFromSystem()
    {
        if (!setFromOS)
            return false;

        var language = _Translate_Language_Code(AndroidHelper.GetSystemLanguage(), App.Host.Platform == PlatformKind.IOS);
        Log.Message("OS Language: " + language);
        return _SelectLanguage(language);
    }

    private bool _SelectLanguage(string language)
    {
        // Looking the language up first keeps a missing one to a plain message; SetLanguage would
        // log it as an error.
        if (configurableLocalizer.GetLanguageImplementation(language) is not null)
            return configurableLocalizer.SetLanguage(language);

        Log.Message("Language implementation not found: " + language);
        return false;
    }
}
