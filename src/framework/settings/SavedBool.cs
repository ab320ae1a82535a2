namespace Quillmere;

/// <summary>A flag in the preferences that is read once and saved whenever it changes.</summary>
public struct SavedBool(string name)
{
    bool? value;

    public bool Get(bool defaultValue) => value ??= Preferences.GetInt(name, defaultValue ? 1 : 0) != 0;

    public void Set(bool newValue)
    {
        if (value == newValue)
            return;
        value = newValue;
        Preferences.SetInt(name, newValue ? 1 : 0);
        Preferences.Save();
    }
}
