namespace Glimhop.Data.ModelDataTypes;

/// <summary>An int kept in masked form.</summary>
public sealed class HackerSafeInt : MaskedValue
{
    public HackerSafeInt() => Set(0);

    public HackerSafeInt(int value) => Set(value);

    public void Set(int value) => Mask(value);

    /// <summary>False when the fields were tampered with; <paramref name="value"/> is then left as it was.</summary>
    public bool Get(ref int value)
    {
        var intact = TryUnmask(out var held);
        if (intact)
            value = held;
        return intact;
    }

    public int GetOr(int fallback) => TryUnmask(out var held) ? held : fallback;
}
