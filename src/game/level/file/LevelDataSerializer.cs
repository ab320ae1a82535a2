/*
 * Passes a level's records through a length-prefixed serializer over a memory stream. Both
 * directions work alike: the out value starts as null, is assigned inside the try, and the result
 * tells whether it was filled, so callers test the result instead of catching.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO;

namespace Glimhop.Levels;

/// <summary>Turns a level's records into the bytes of its file and back. Failures are logged, never thrown.</summary>
public static class LevelDataSerializer
{
    public static bool Deserialize(byte[] bytes, [NotNullWhen(true)] out SerializedLevelData? levelData)
    {
        levelData = null;
        try
        {
            levelData = new VantrelProtoBufSerializer().DeserializeWithLengthPrefix<SerializedLevelData>(new MemoryStream(bytes));
        }
        catch (Exception exception)
        {
            Log.Error($"Exception during Deserialize levelData: {exception.Message}");
        }

        // A serializer that returns null without throwing also ends here as false, with no log
        // entry from this method.
        return levelData is not null;
    }

    public static bool Serialize(SerializedLevelData? levelData, [NotNullWhen(true)] out byte[]? bytes)
    {
        bytes = null;
        if (levelData is null)
        {
            Log.Error("Can not save NULL levelData to memory");
            return false;
        }

        try
        {
            var stream = new MemoryStream();
            new VantrelProtoBufSerializer().SerializeWithLengthPrefix(stream, levelData);
            // Assigned after the whole write succeeded, so an exception midway leaves null, not
            // partial bytes.
            bytes = stream.ToArray();
        }
        catch (Exception exception)
        {
            Log.Error($"Exception during SerializedLevelData: {exception.Message}");
        }

        return bytes is not null;
    }
}
