using System.IO;
using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Glimhop.Data;

/// <summary>The codec of a value that is made of numbered fields. As a field of another, it is an embedded message.</summary>
internal abstract class MessageCodec<T>() : ValueCodec<T>(WireFormat.WireType.LengthDelimited), IMessageCodec where T : notnull
{
    private const int BufferSize = 64;

    public Type Type => typeof(T);

    public void WriteMessage(CodedOutputStream output, object value) => WriteFields(output, (T)value);

    public object ReadMessage(CodedInputStream input, object? current) =>
        ReadFields(input, current is null ? default : (T)current);

    public sealed override void Write(CodedOutputStream output, T value)
    {
        var body = new MemoryStream();
        using (var bodyOutput = new CodedOutputStream(body, BufferSize))
            WriteFields(bodyOutput, value);
        output.WriteBytes(UnsafeByteOperations.UnsafeWrap(body.ToArray()));
    }

    public sealed override T Read(CodedInputStream input, T? current)
    {
        var embedded = new Embedded(this, current);
        input.ReadMessage(embedded);
        return embedded.Value!;
    }

    protected abstract void WriteFields(CodedOutputStream output, T value);

    protected abstract T ReadFields(CodedInputStream input, T? current);

    // The stream checks an embedded message's length and nesting depth only when it reads into one of these.
    private sealed class Embedded(MessageCodec<T> codec, T? current) : IMessage
    {
        public T? Value { get; private set; } = current;

        public MessageDescriptor Descriptor => throw new NotSupportedException();

        public void MergeFrom(CodedInputStream input) => Value = codec.ReadFields(input, Value);

        public void WriteTo(CodedOutputStream output) => throw new NotSupportedException();

        public int CalculateSize() => throw new NotSupportedException();
    }
}
