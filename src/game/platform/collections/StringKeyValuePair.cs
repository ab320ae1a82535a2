namespace Glimhop.Platform;

/// <summary>An entry of a <see cref="SerializableStringDictionary"/>.</summary>
public sealed class StringKeyValuePair(string key, string? value)
{
    public string key = key;
    public string? value = value;

    public StringKeyValuePair() : this("", null)
    {
    }
}
