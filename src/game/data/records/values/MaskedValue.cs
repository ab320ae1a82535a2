namespace Glimhop.Data.ModelDataTypes;

/// <summary>32 bits spread over three fields, so that an edit of memory or of the save file is noticed.</summary>
public abstract class MaskedValue
{
    // Set in every field: the wire format omits a zero, and the reader would keep the constructor's bits in its place.
    private const int Marker = 1 << 27;
    private const int Scramble = 0x5BD1E995;
    private const int HalfMask = 0xFFFF;

    // Odd factors, so that no change of a single half leaves the checksum as it was.
    private const int HighFactor = 0x2C1B3C6D;
    private const int LowFactor = 0x297A2D39;

    public int i1;
    public int i2;
    public int checksum;

    protected void Mask(int value) => (i1, i2, checksum) = Spread(value);

    protected bool TryUnmask(out int value)
    {
        value = ((i1 << 16) | (i2 & HalfMask)) ^ Scramble;
        return Spread(value) == (i1, i2, checksum);
    }

    private static (int, int, int) Spread(int value)
    {
        var high = (value ^ Scramble) >>> 16;
        var low = (value ^ Scramble) & HalfMask;
        var sum = unchecked(high * HighFactor + low * LowFactor) & (Marker - 1);
        return (Marker | high, Marker | low, Marker | sum);
    }
}
