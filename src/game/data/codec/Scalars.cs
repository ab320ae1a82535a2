/*
 * Pairs each basic type with its wire type and the stream calls that write and read it, for the
 * schemas to use as building blocks. Most of the readers ignore the earlier value, so a repeated
 * field keeps its last one; Bytes joins them instead.
 */
using Google.Protobuf;
using static Google.Protobuf.WireFormat.WireType;

namespace Glimhop.Data;

/// <summary>The codecs of numbers, flags, texts and bytes.</summary>
internal static class Scalars
{
    /// <summary>
    /// A negative number takes ten bytes, as it is sign-extended to 64 bits.
    /// </summary>
    public static readonly ValueCodec<int> Int = new Codec<int>(Varint, (o, v) => o.WriteInt32(v), (i, _) => i.ReadInt32());
    public static readonly ValueCodec<long> Long = new Codec<long>(Varint, (o, v) => o.WriteInt64(v), (i, _) => i.ReadInt64());
    public static readonly ValueCodec<bool> Bool = new Codec<bool>(Varint, (o, v) => o.WriteBool(v), (i, _) => i.ReadBool());

    public static readonly ValueCodec<float> Float =
        new Codec<float>(Fixed32, (o, v) => o.WriteFloat(v), (i, _) => i.ReadFloat());

    public static readonly ValueCodec<string> Text =
        new Codec<string>(LengthDelimited, (o, v) => o.WriteString(v), (i, _) => i.ReadString());

    /// <summary>
    /// Bytes of a repeated field are appended: 1, 2 followed by 3 gives 1, 2, 3.
    /// </summary>
    public static readonly ValueCodec<byte[]> Bytes = new Codec<byte[]>(
        LengthDelimited,
        (o, v) => o.WriteBytes(ByteString.CopyFrom(v)),
        (i, earlier) => [.. earlier ?? [], .. i.ReadBytes().Span]);

    /// <summary>
    /// Carries the raw 16 bits as an unsigned number. The checked cast throws above 65535, where a
    /// plain one would wrap to another value.
    /// </summary>
    public static readonly ValueCodec<ModelDataTypes.Float16> HalfBits = new Codec<ModelDataTypes.Float16>(
        Varint,
        (o, v) => o.WriteUInt32(v.float16),
        (i, _) => new() { float16 = checked((ushort)i.ReadUInt32()) });

    /// <summary>
    /// The casts through object only work for enums based on int; others throw.
    /// </summary>
    public static ValueCodec<T> EnumOf<T>() where T : struct, Enum => new Codec<T>(
        Varint,
        (o, v) => o.WriteEnum((int)(object)Defined(v)),
        (i, _) => Defined((T)(object)i.ReadEnum()));

    /// <summary>
    /// A combination of flags without a name of its own also counts as undefined.
    /// </summary>
    private static T Defined<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? value : throw new FormatException($"{value} is not a value of {typeof(T).Name}.");

    private sealed class Codec<T>(
        WireFormat.WireType wireType,
        Action<CodedOutputStream, T> write,
        Func<CodedInputStream, T?, T> read) : ValueCodec<T>(wireType)
    {
        public override void Write(CodedOutputStream output, T value) => write(output, value);

        public override T Read(CodedInputStream input, T? current) => read(input, current);
    }
}
