namespace Glimhop.Data.ModelDataTypes;

/// <summary>A bool kept in masked form.</summary>
public sealed class HackerSafeBool : MaskedValue
{
    public HackerSafeBool() => Set(false);

    public HackerSafeBool(bool value) => Set(value);

    public void Set(bool value) => Mask(value ? 1 : 0);

    /// <summary>False when the fields were tampered with; <paramref name="value"/> is then left as it was.</summary>
    public bool Get(ref bool value)
    {
        var intact = TryUnmask(out var held);
        if (intact)
            value = held != 0;
        return intact;
    }
}
