using Google.Protobuf;

namespace Glimhop.Data;

/// <summary>A message's codec, for callers that know the message's type only at run time.</summary>
internal interface IMessageCodec
{
    Type Type { get; }

    void WriteMessage(CodedOutputStream output, object value);

    object ReadMessage(CodedInputStream input, object? current);
}
