using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace Glimhop.Levels;

/// <summary>The byte form of one stored value: little-endian primitives with no tags, so the reader must know the type.</summary>
public sealed partial class BinaryValueSerializer(byte[] byteArray)
{
    private readonly List<byte> byteStream = [.. byteArray];
    private int index;

    public BinaryValueSerializer() : this([])
    {
    }

    public byte[] ByteArray => byteArray.Length == byteStream.Count ? byteArray : byteArray = [.. byteStream];

    public void Serialize(bool value) => byteStream.Add((byte)(value ? 1 : 0));

    public void Serialize(int value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        byteStream.AddRange(bytes);
    }

    public void Serialize(float value) => Serialize(BitConverter.SingleToInt32Bits(value));

    public void Serialize(double value)
    {
        Span<byte> bytes = stackalloc byte[sizeof(double)];
        BinaryPrimitives.WriteDoubleLittleEndian(bytes, value);
        byteStream.AddRange(bytes);
    }

    /// <summary>Keeps only the low byte of each character.</summary>
    public void Serialize(string value) => Serialize(value.Select(character => (byte)character).ToArray());

    public void Serialize(byte[] value) => SerializeList(value, byteStream.Add);

    public void Serialize(Type value) => Serialize(value.FullName ?? value.Name);

    /// <summary>Encodes a value whose type is known only at run time.</summary>
    public void Serialize(object value)
    {
        if (FormOf(value.GetType()) is { } form)
            form.Write(this, value);
        else
            Log.Error($"No Serialization Method found for {value.GetType().FullName}");
    }

    public bool DeserializeBool() => Take(1)[0] != 0;

    public int DeserializeInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float DeserializeFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public double DeserializeDouble() => BinaryPrimitives.ReadDoubleLittleEndian(Take(sizeof(double)));

    public string DeserializeString() => System.Text.Encoding.Latin1.GetString(Take(DeserializeInt()));

    public byte[] DeserializeByteArray() => Take(DeserializeInt()).ToArray();

    [UnconditionalSuppressMessage("Trimming", "IL2057", Justification = "Level files name the game's own types, whose assemblies are published whole.")]
    public Type? DeserializeType() => Type.GetType(DeserializeString());

    /// <summary>An enumeration comes back as its number, and an unknown type as null.</summary>
    /// <exception cref="EndOfStreamException">The bytes end before the value does.</exception>
    public object? Deserialize(Type type)
    {
        if (FormOf(type) is { } form)
            return form.Read(this);

        Log.Error($"No Deserialization Method found for {type.FullName}");
        return null;
    }

    private static Form? FormOf(Type type) => Forms.GetValueOrDefault(type.IsEnum ? type.GetEnumUnderlyingType() : type);

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > byteArray.Length - index)
            throw new EndOfStreamException("The stored value is incomplete.");
        index += count;
        return byteArray.AsSpan(index - count, count);
    }

    private void SerializeList<T>(IReadOnlyCollection<T> items, Action<T> write)
    {
        Serialize(items.Count);
        foreach (var item in items)
            write(item);
    }

    // The list grows as it is read: a damaged count must run out of bytes, not of memory.
    private List<T> DeserializeList<T>(Func<T> read)
    {
        List<T> items = [];
        for (var count = DeserializeInt(); items.Count < count;)
            items.Add(read());
        return items;
    }

    private void SerializeFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            Serialize(value);
    }
}
