using Google.Protobuf;

namespace Glimhop.Data;

/// <summary>How the value of one field goes on the wire and comes back.</summary>
internal abstract class ValueCodec<T>(WireFormat.WireType wireType)
{
    public WireFormat.WireType WireType => wireType;

    public abstract void Write(CodedOutputStream output, T value);

    /// <summary>Reads a value; messages and bytes merge into <paramref name="current"/>.</summary>
    public abstract T Read(CodedInputStream input, T? current);

    public void WriteField(CodedOutputStream output, int number, T value)
    {
        output.WriteTag(number, wireType);
        Write(output, value);
    }

    public T ReadField(CodedInputStream input, uint tag, T? current) => WireFormat.GetTagWireType(tag) == wireType
        ? Read(input, current)
        : throw new FormatException($"Field {WireFormat.GetTagFieldNumber(tag)} has the wrong wire type.");
}
