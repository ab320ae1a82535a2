/*
 * Wraps the codec of a bare value so that it can stand as a message; when field 1 occurs more than
 * once, each read starts from the value before it.
 */
using Google.Protobuf;

namespace Glimhop.Data;

/// <summary>A value type written on its own: a message with the value in field 1.</summary>
internal sealed class LoneValueCodec<T>(ValueCodec<T> codec, bool omitZero = false) : MessageCodec<T> where T : struct
{
    private const int ValueField = 1;

    protected override void WriteFields(CodedOutputStream output, T value)
    {
        // With omitZero a zero becomes an empty message, which reads back as the value passed in,
        // normally the default.
        if (!omitZero || !value.Equals(default(T)))
            codec.WriteField(output, ValueField, value);
    }

    protected override T ReadFields(CodedInputStream input, T current)
    {
        while (input.ReadTag() is var tag and not 0)
        {
            if (WireFormat.GetTagFieldNumber(tag) == ValueField)
                current = codec.ReadField(input, tag, current);
            else
                input.SkipLastField();
        }
        return current;
    }
}
