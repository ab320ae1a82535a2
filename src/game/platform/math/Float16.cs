/*
 * Converts between float and a 16-bit pattern held in the record. Narrowing is done by hand on the
 * bits: From32To16 moves the sign and Magnitude handles the rest by range, with Subnormal for the
 * smallest values. Widening goes through Half.
 */
namespace Glimhop.Platform;

/// <summary>
/// A half-precision float. Unlike <see cref="Half"/> it rounds halves away from zero,
/// and keeps everything below 65536 finite.
/// </summary>
public readonly record struct Float16(ushort float16)
{
    const int SignBit = 0x8000;
    const int Infinity = 0x7C00;
    const int LargestFinite = 0x7BFF;
    const int FractionMask = 0x3FF;
    const int DroppedBits = 13;

    // Bit patterns of single-precision floats.
    const int TooLarge = 0x47800000;
    const int SmallestNormal = 0x38800000;
    const int SmallestSubnormal = 0x33000000;
    const int ExponentBiasDifference = 0x38000000;
    const int FractionBits = 23;
    const int ImplicitBit = 1 << FractionBits;

    public Float16(float value) : this(From32To16(value)) { }

    public Float16(double value) : this((float)value) { }

    public static implicit operator float(Float16 value) => From16To32(value.float16);

    public static explicit operator Float16(float value) => new(value);

    public static ushort From32To16(float fval)
    {
        int bits = BitConverter.SingleToInt32Bits(fval);
        // Moves the sign from bit 31 to bit 15, so negative zero keeps it.
        return (ushort)(((bits >>> 16) & SignBit) | Magnitude(bits & int.MaxValue, float.IsFinite(fval)));
    }

    public static float From16To32(ushort hbits) => (float)BitConverter.UInt16BitsToHalf(hbits);

    static int Magnitude(int bits, bool isFinite)
    {
        if (!isFinite)
            return Infinity | ((bits >> DroppedBits) & FractionMask);
        if (bits >= TooLarge)
            return Infinity;
        // Adds half of the last kept bit, so that the later shift rounds. For 1.0, 0x3F801000 less
        // the bias difference, shifted by 13, gives 0x3C00.
        int rounded = bits + (1 << (DroppedBits - 1));
        // A value such as 65520 rounds up to the limit and is held at 65504.
        return rounded switch
        {
            >= TooLarge => LargestFinite,
            >= SmallestNormal => (rounded - ExponentBiasDifference) >> DroppedBits,
            >= SmallestSubnormal => Subnormal(bits),
            _ => 0,
        };
    }

    static int Subnormal(int bits)
    {
        int exponent = bits >> FractionBits;
        int mantissa = (bits & (ImplicitBit - 1)) | ImplicitBit;
        // The added term is again half a result step. For 2^-25 the exponent is 102, so 2^23 +
        // 2^23 shifted by 24 gives 1.
        return (mantissa + (ImplicitBit >> (exponent - 102))) >> (126 - exponent);
    }
}
