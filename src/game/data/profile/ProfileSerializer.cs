using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace Glimhop.Data;

/// <summary>Converts between a profile and the save file's bytes: a header and the profile, each behind its length.</summary>
public static class ProfileSerializer
{
    public static bool Serialize(SerializedProfile? profile, [NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        if (profile is null)
        {
            Log.Error("Can not save NULL profile to memory");
            return false;
        }

        try
        {
            var codec = new VantrelProtoBufSerializer();
            var stream = new MemoryStream();
            codec.SerializeWithLengthPrefix(stream, new SerializedProfileHeader());
            codec.SerializeWithLengthPrefix(stream, profile);
            bytes = stream.ToArray();
        }
        catch (Exception exception)
        {
            Log.Error("Exception during SerializeProfile: " + exception.Message);
        }
        return bytes is not null;
    }

    public static bool Deserialize(byte[] bytes, [NotNullWhen(true)] out SerializedProfile? profile)
    {
        profile = null;
        try
        {
            var codec = new VantrelProtoBufSerializer();
            var stream = new MemoryStream(bytes);

            // A power loss can leave a file of zeros, which would pass for an empty header and an empty profile.
            if (codec.DeserializeWithLengthPrefix(stream, new SerializedProfileHeader { version = 0 }) is { version: 0 })
                throw new FormatException("The header holds no version.");
            profile = codec.DeserializeWithLengthPrefix<SerializedProfile>(stream);
        }
        catch (Exception exception)
        {
            Log.Error("Exception during Deserialize Profile: " + exception.Message);
        }
        return profile is not null;
    }
}
