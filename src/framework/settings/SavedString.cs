namespace Quillmere;

/// <summary>A text in the preferences that is read once and saved whenever it changes.</summary>
public struct SavedString(string name)
{
    string? value;

    public string Get(string? defaultValue) => value ??= Preferences.GetString(name, defaultValue ?? "");

    public void Set(string? newValue)
    {
        if (value == newValue)
            return;
        value = newValue ?? "";
        Preferences.SetString(name, value);
        Preferences.Save();
    }
}
