/*
 * Turns a chain of declarations into a table from field number to a pair of write and read
 * actions. Writing runs through the table in the order of declaration; reading looks up each tag
 * as it comes, so fields may arrive in any order. Field, Optional, List and Map all register
 * through Add. A codec is meant to be complete before its first use and keeps no state from one
 * record to the next.
 */
using Google.Protobuf;

namespace Glimhop.Data;

/// <summary>The codec of a record, declared field by field in the order of their numbers.</summary>
internal sealed class RecordCodec<T> : MessageCodec<T> where T : class, new()
{
    private readonly OrderedDictionary<int, Member> members = [];

    /// <summary>
    /// Returns a reference to the field, so a single lambda serves for both reading and assigning
    /// it.
    /// </summary>
    public delegate ref TValue FieldOf<TValue>(T record);

    /// <summary>A single value, which is not written while it equals <paramref name="omitted"/>.</summary>
    public RecordCodec<T> Field<TValue>(int number, ValueCodec<TValue> codec, FieldOf<TValue> field, TValue? omitted = default) =>
        Add(number,
            (output, record) =>
            {
                // For reference types the default is null, so null is left out but an empty text
                // is written.
                if (!EqualityComparer<TValue>.Default.Equals(field(record), omitted))
                    codec.WriteField(output, number, field(record));
            },
            (input, tag, record) => field(record) = codec.ReadField(input, tag, field(record)));

    /// <summary>A single value that may be absent.</summary>
    public RecordCodec<T> Optional<TValue>(int number, ValueCodec<TValue> codec, FieldOf<TValue?> field) where TValue : class =>
        Field(number, codec, record => ref field(record)!);

    /// <summary>
    /// A null list writes nothing, but reading adds to the list in place, so the record must
    /// already have created it.
    /// </summary>
    public RecordCodec<T> List<TValue>(int number, ValueCodec<TValue> codec, Func<T, List<TValue>?> list) =>
        Add(number,
            (output, record) => WriteEach(output, number, codec, list(record)),
            (input, tag, record) => ReadElements(input, tag, codec, list(record)!));

    public RecordCodec<T> Map<TKey, TValue>(int number, MapEntryCodec<TKey, TValue> codec, Func<T, Dictionary<TKey, TValue>?> map)
        where TKey : notnull =>
        Add(number,
            (output, record) => WriteEach(output, number, codec, map(record)),
            (input, tag, record) =>
            {
                var (key, value) = codec.ReadField(input, tag, default);
                // A repeated key is refused instead of overwritten. Keys already in a record that
                // is passed in for merging count as well.
                if (!map(record)!.TryAdd(key, value))
                    throw new FormatException($"A map of {typeof(T).Name} holds the key {key} twice.");
            });

    protected override void WriteFields(CodedOutputStream output, T record)
    {
        foreach (var member in members.Values)
            member.Write(output, record);
    }

    protected override T ReadFields(CodedInputStream input, T? current)
    {
        // Fields are read into the given record itself: single values are replaced or merged,
        // lists grow.
        var record = current ?? new T();
        while (input.ReadTag() is var tag and not 0)
        {
            if (members.TryGetValue(WireFormat.GetTagFieldNumber(tag), out var member))
                member.Read(input, tag, record);
            else
                input.SkipLastField();
        }
        return record;
    }

    private static void WriteEach<TValue>(
        CodedOutputStream output, int number, ValueCodec<TValue> codec, IEnumerable<TValue>? values)
    {
        foreach (var value in values ?? [])
            codec.WriteField(output, number, value);
    }

    private static void ReadElements<TValue>(CodedInputStream input, uint tag, ValueCodec<TValue> codec, List<TValue> list)
    {
        // Numbers and flags may also come packed, many in one length-delimited field: a body with
        // the bytes 3 and 5 adds two elements to an Int list. Writing uses one tag per element.
        var isPacked = codec.WireType == WireFormat.WireType.Varint
            && WireFormat.GetTagWireType(tag) == WireFormat.WireType.LengthDelimited;
        if (!isPacked)
        {
            list.Add(codec.ReadField(input, tag, default));
            return;
        }

        var packed = input.ReadBytes().CreateCodedInput();
        while (!packed.IsAtEnd)
            list.Add(codec.Read(packed, default));
    }

    private RecordCodec<T> Add(int number, Action<CodedOutputStream, T> write, Action<CodedInputStream, uint, T> read)
    {
        // Throws when a number is declared twice in the same record.
        members.Add(number, new Member(write, read));
        return this;
    }

    private sealed record Member(Action<CodedOutputStream, T> Write, Action<CodedInputStream, uint, T> Read);
}
