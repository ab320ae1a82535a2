using System.Buffers.Binary;
using System.IO;
using Google.Protobuf;

namespace Glimhop.Data;

/// <summary>Writes and reads the records of the save file and the level files in the Protocol Buffers wire format.</summary>
public sealed class VantrelProtoBufSerializer
{
    private const int PrefixSize = sizeof(uint);

    // Far beyond any real level, and well short of what would overflow the stack.
    private const int MaximumNesting = 256;

    // A type's key is its position here.
    private readonly IMessageCodec[] codecs =
    [
        ValueSchema.HalfFloat, ValueSchema.Float2, ValueSchema.Float3, ValueSchema.SafeBool,
        ValueSchema.SafeInt, ValueSchema.Rectangle, ProfileSchema.Character, ProfileSchema.Characters,
        ProfileSchema.Coins, ProfileSchema.Energy, ProfileSchema.FriendInvites, ProfileSchema.Level,
        ProfileSchema.Booster, LevelFileSchema.Root, ProfileSchema.LevelPackage, LevelFileSchema.PlacedObject,
        LevelFileSchema.StoredComponent, LevelFileSchema.Setting, ProfileSchema.Glims, ProfileSchema.Options,
        ProfileSchema.Root, ProfileSchema.Header, ProfileSchema.Puzzle, ProfileSchema.Puzzles,
        ProfileSchema.Statistics, ProfileSchema.Tip, ProfileSchema.Tips, ProfileSchema.Tutorials,
        ValueSchema.TextToBool, ValueSchema.IntToLong,
        new LoneValueCodec<SerializedLevelBooster.BoosterType>(Scalars.EnumOf<SerializedLevelBooster.BoosterType>()),
        new LoneValueCodec<SerializedProfileHeader.Version>(Scalars.EnumOf<SerializedProfileHeader.Version>()),
    ];

    /// <summary>The key of a type, or -1 when it is not one of the records.</summary>
    public int GetKeyImpl(Type type) => Array.FindIndex(codecs, codec => codec.Type == type);

    public void Serialize(int key, object value, CodedOutputStream writer)
    {
        if (codecs.ElementAtOrDefault(key) is not { } codec || codec.Type != value.GetType())
            throw new ArgumentException($"A {value.GetType().Name} cannot be written under the key {key}.", nameof(value));
        codec.WriteMessage(writer, value);
    }

    /// <summary>Reads fields into <paramref name="value"/>, or into a new record. An unknown key gives null.</summary>
    public object? Deserialize(int key, object? value, CodedInputStream reader) =>
        codecs.ElementAtOrDefault(key)?.ReadMessage(reader, value);

    /// <summary>Writes the record behind its little-endian 32-bit byte count.</summary>
    public void SerializeWithLengthPrefix(Stream destination, object value)
    {
        var message = new MemoryStream();
        using (var writer = new CodedOutputStream(message, leaveOpen: true))
            Serialize(GetKeyImpl(value.GetType()), value, writer);

        Span<byte> prefix = stackalloc byte[PrefixSize];
        BinaryPrimitives.WriteUInt32LittleEndian(prefix, (uint)message.Length);
        destination.Write(prefix);
        message.WriteTo(destination);
    }

    /// <summary>Reads one length-prefixed record from a seekable stream; null when the stream is at its end.</summary>
    public T? DeserializeWithLengthPrefix<T>(Stream source, T? value = null) where T : class
    {
        if (source.Position == source.Length)
            return null;

        Span<byte> prefix = stackalloc byte[PrefixSize];
        source.ReadExactly(prefix);
        var length = BinaryPrimitives.ReadUInt32LittleEndian(prefix);
        if (length > source.Length - source.Position)
            throw new EndOfStreamException($"A message of {length} bytes is longer than the data that follows it.");

        var message = new byte[length];
        source.ReadExactly(message);
        using var reader = CodedInputStream.CreateWithLimits(new MemoryStream(message), int.MaxValue, MaximumNesting);
        return (T?)Deserialize(GetKeyImpl(typeof(T)), value, reader);
    }
}
