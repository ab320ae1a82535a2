/*
 * Declares the small types that the save and level schemas embed, along with the two kinds of map
 * entry. The vectors and the rectangle are records, so null and all zeros differ: null is left out
 * by the owner, while zeros become an empty message.
 */
using Glimhop.Data.ModelDataTypes;
using static Glimhop.Data.Scalars;

namespace Glimhop.Data;

/// <summary>The field numbers of the small value types.</summary>
internal static class ValueSchema
{
    public static readonly LoneValueCodec<ModelDataTypes.Float16> HalfFloat = new(HalfBits, omitZero: true);
    public static readonly RecordCodec<HackerSafeInt> SafeInt = Masked<HackerSafeInt>();
    public static readonly RecordCodec<HackerSafeBool> SafeBool = Masked<HackerSafeBool>();
    public static readonly MapEntryCodec<string, bool> TextToBool = new(Text, Bool);
    public static readonly MapEntryCodec<int, long> IntToLong = new(Int, Long);

    public static readonly RecordCodec<float2> Float2 = new RecordCodec<float2>()
        .Field(1, Float, r => ref r.x)
        .Field(2, Float, r => ref r.y);

    /// <summary>
    /// The vector (0, 1.5, 0) writes only field 2; the absent parts keep the values of a new
    /// record.
    /// </summary>
    public static readonly RecordCodec<float3> Float3 = new RecordCodec<float3>()
        .Field(1, Float, r => ref r.x)
        .Field(2, Float, r => ref r.y)
        .Field(3, Float, r => ref r.z);

    public static readonly RecordCodec<rect> Rectangle = new RecordCodec<rect>()
        .Field(1, Float, r => ref r.x)
        .Field(2, Float, r => ref r.y)
        .Field(3, Float, r => ref r.w)
        .Field(4, Float, r => ref r.h);

    /// <summary>
    /// The fields belong to the shared base, but T must be the concrete type, because reading
    /// creates it and the serializer finds its key by it.
    /// </summary>
    private static RecordCodec<T> Masked<T>() where T : MaskedValue, new() => new RecordCodec<T>()
        .Field(1, Int, r => ref r.i1)
        .Field(2, Int, r => ref r.i2)
        .Field(3, Int, r => ref r.checksum);
}
