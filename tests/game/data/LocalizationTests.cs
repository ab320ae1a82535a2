/*
 * Checks text lookup, the choice of language and the views that show localized text, using a
 * localizer with three small in-memory tables. Start places the localizer together with a
 * LanguageSelector and runs two frames, after which a language is chosen. Locale, stored
 * preference and system culture must therefore be set before Start. The table reader is also
 * tested directly, through LanguageImplementation.
 */
namespace Glimhop.Tests;

public class LocalizationTests : EngineTest
{
    private readonly ConfigurableLocalizer localizer = new()
    {
        isSingleton = true,
        localisations =
        [
            Language("English",
                "LC_TITLE\tTwo\\nlines", "LC_Buy\tBuy", "LC_NOSTORE_Buy\tEarn", "LC_Say\t\"\"\"Hi\"\"\"\tnote", "stray"),
            Language("Turkish", "LC_Title\tiyi ışık"),
            Language("Chinese_Traditional", "LC_Title\t好光"),
        ],
    };

    [Theory]
    [MemberData(nameof(SystemCulture.Awkward), MemberType = typeof(SystemCulture))]
    public void Lookups_give_the_same_in_every_culture(string culture)
    {
        // Set before the tables are read, since both reading and lookup must ignore the culture.
        // Under tr-TR a culture-aware upper-casing of "lc_title" gives a dotted İ and would miss
        // LC_TITLE.
        using var system = new SystemCulture(culture);
        Start(new LanguageSelector { setToLanguage = "ENGLISH" });

        // The lookup ignores case and leaves the backslash and n as two characters. LC_NOSTORE_Buy
        // takes precedence over LC_Buy, and the doubled quotes in a quoted cell become single
        // ones. An unknown key gives ERR: and the key, but the empty key gives an empty text; both
        // are reported.
        Assert.Equal(
            ["Two\\nlines", "Earn", "\"Hi\"", "ERR:x", ""],
            new[] { "lc_title", "LC_Buy", "LC_Say", "x", "" }.Select(localizer.Text));
        ExpectProblem("Unknown textID: 'x'");
        ExpectProblem("Unknown textID: ''");
    }

    [Theory]
    [InlineData("tr_TR", null, "", "Turkish")]
    [InlineData("zh_TW", null, "", "Chinese_Traditional")]
    [InlineData("zh_TW_#Hant", null, "", "English")]
    [InlineData("de_AT", null, "", "English")]
    [InlineData("", null, "", "English")]
    [InlineData("en_US", "Klingon", "Turkish", "Turkish")]
    [InlineData("tr_TR", "English", "Turkish", "English")]
    public void The_first_source_with_a_table_chooses_the_language(string locale, string? forced, string stored, string chosen)
    {
        Host.Locale = locale;
        Preferences.SetString(LanguageSelector.PreferenceKey, stored);

        // The forced language comes first, then the stored one, then the locale, and a name
        // without a table is passed over. With "Klingon" forced and Turkish stored, en_US is never
        // asked. A locale that matches no table ends at English.
        Start(new LanguageSelector { setToLanguage = forced, setFromStoredPreferences = true });

        Assert.Equal(chosen, localizer.currentLanguage);
    }

    [Fact]
    public void The_first_of_two_entries_stays()
    {
        var language = new LanguageImplementation(localizer, "English");

        // Only \r\n ends a row, so the lone \n stays inside the first text. The key loses its
        // leading space, and because case is ignored lc_a then collides with it. The last row
        // counts although nothing ends it.
        language.LoadTextsFromTabDelimitedTable(" LC_A\tone\nmore\r\nlc_a\ttwo");

        ExpectProblem("TextID with spaces in language English: ' LC_A'");
        ExpectProblem("Duplicate entry in language English with textID 'lc_a'");
        Assert.Equal("one\nmore", language.GetText("LC_A"));
    }

    [Fact]
    public void Views_unescape_their_text_and_follow_the_language()
    {
        Start(new LanguageSelector());
        var (title, unkeyed) = (new UiText(), new UiText());
        Place(new RectTransform(), title, new LocalizedText { key = "LC_Title", upperCase = true });
        Place(new RectTransform(), unkeyed, new LocalizedText());
        Host.RunFrames(2);
        // The view, not the lookup, turns the backslash and n into a line break.
        Assert.Equal(("TWO\nLINES", "Loka-Key not found"), (title.Text, unkeyed.Text));

        localizer.SetLanguage("Turkish");
        Host.RunFrames();

        // Upper-casing follows the chosen game language: the Turkish i becomes İ, and ı becomes I.
        Assert.Equal("İYİ IŞIK", title.Text);
    }

    private static ConfigurableLocalizer.LanguageNameAndTextFile Language(string name, params string[] rows) =>
        new(name, new TextAsset(name, string.Concat(rows.Select(row => row + TabDelimitedTableReader.RowEnd))));

    private void Start(LanguageSelector selector)
    {
        Place(localizer, selector);
        Host.RunFrames(2);
    }
}
