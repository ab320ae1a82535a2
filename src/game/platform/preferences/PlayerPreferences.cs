namespace Glimhop.Platform;

/// <summary>Typed handles on single stored preferences. Each write saves the whole store, so keep them for rare facts.</summary>
public static class PlayerPreferences
{
    public abstract class Entry<T>(string key, T initial, Func<string, T> read, Action<string, T> write)
    {
        /// <summary>Called after every write, also of an equal value.</summary>
        public Action<T>? Changed;

        public bool hasKey => Preferences.Has(key);

        /// <summary>The first read of a missing key stores the initial value.</summary>
        public T value
        {
            get
            {
                if (!hasKey)
                    Store(initial);
                return read(key);
            }
            set
            {
                Store(value);
                Changed?.Invoke(value);
            }
        }

        private void Store(T stored)
        {
            write(key, stored);
            Preferences.Save();
        }
    }

    public sealed class Bool(string key, bool initial)
        : Entry<bool>(key, initial, name => Preferences.GetInt(name) != 0, (name, on) => Preferences.SetInt(name, on ? 1 : 0));

    public sealed class Int(string key, int initial)
        : Entry<int>(key, initial, name => Preferences.GetInt(name), Preferences.SetInt);

    public sealed class Float(string key, float initial)
        : Entry<float>(key, initial, name => Preferences.GetFloat(name), Preferences.SetFloat);

    public sealed class String(string key, string initial)
        : Entry<string>(key, initial, name => Preferences.GetString(name), Preferences.SetString);
}
