/*
 * Writes and reads a single key and value as a small message, which RecordCodec.Map repeats once
 * for each pair of a dictionary. The two fields may arrive in either order, and unknown fields are
 * skipped.
 */
using Google.Protobuf;

namespace Glimhop.Data;

/// <summary>One pair of a map: the key in field 1, the value in field 2, neither omitted for being zero.</summary>
internal sealed class MapEntryCodec<TKey, TValue>(ValueCodec<TKey> keys, ValueCodec<TValue> values)
    : MessageCodec<KeyValuePair<TKey, TValue>>
{
    private const int KeyField = 1;
    private const int ValueField = 2;

    protected override void WriteFields(CodedOutputStream output, KeyValuePair<TKey, TValue> entry)
    {
        if (entry.Key is not null)
            keys.WriteField(output, KeyField, entry.Key);
        values.WriteField(output, ValueField, entry.Value);
    }

    protected override KeyValuePair<TKey, TValue> ReadFields(CodedInputStream input, KeyValuePair<TKey, TValue> current)
    {
        var (key, value) = current;
        // Tracked apart from the key itself, since 0 is a valid key and could not be told from a
        // missing one.
        var hasKey = false;
        while (input.ReadTag() is var tag and not 0)
        {
            switch (WireFormat.GetTagFieldNumber(tag))
            {
                case KeyField:
                    key = keys.ReadField(input, tag, key);
                    hasKey = true;
                    break;
                case ValueField:
                    value = values.ReadField(input, tag, value);
                    break;
                default:
                    input.SkipLastField();
                    break;
            }
        }
        // A missing value is accepted and keeps what was passed in: an entry with only the key "a"
        // reads as false in a text-to-bool map.
        return hasKey ? new(key, value) : throw new FormatException("A map entry has no key.");
    }
}
