namespace Glimhop.Data;

/// <summary>Shows the text of an id in the text component of its object, and follows the language.</summary>
public class LocalizedText : InitializationBehaviour
{
    [SerializeFieldWithLevel(0)]
    public string? key;

    [SerializeFieldWithLevel(1)]
    public bool upperCase;

    protected UiText? uiText;
    protected Localizer localizer = null!;

    public void UpdateText()
    {
        var text = GetText();
        uiText?.Text = text;
    }

    public string GetText() =>
        GetKey() is { Length: > 0 } id ? PostProcess(StringHelper.Unescape(localizer.Text(id))) : "Loka-Key not found";

    protected virtual string? GetKey() => key;

    protected virtual string PostProcess(string localizedText) => upperCase ? ToUpper(localizedText) : localizedText;

    protected override IEnumerable StartupEx()
    {
        uiText = GetComponent<UiText>();
        return WaitAll(base.StartupEx(), GetService(out localizer));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        UpdateText();
    }

    // By the text's language and not the system's: only Turkish keeps its two i's apart.
    private string ToUpper(string text) => localizer.currentLanguage == LanguageSelector.Turkish
        ? text.Replace('i', 'İ').Replace('ı', 'I').ToUpperInvariant()
        : text.ToUpperInvariant();
}
