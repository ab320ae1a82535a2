using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimhop.Engine;

/// <summary>A pack file's content: its textures (paths from the pack's folder) and where each picture lies on them.</summary>
public sealed partial record PackIndex(PackIndex.Sheet[] Sheets, PackIndex.Picture[] Pictures)
{
    public sealed record Sheet(string File, int Width, int Height, bool Repeats);

    public sealed record Picture(string Name, float Width, float Height, float[] Pivot, float[] Border, Region[] Images);

    /// <param name="Stretches">A halving of the picture's finest image, which may be drawn slightly magnified; an image
    /// baked between two halvings may not, or a screen would draw softer for it than without it.</param>
    public sealed record Region(int Sheet, int X, int Y, int Width, int Height, bool Stretches);

    /// <exception cref="JsonException">The bytes are not a pack.</exception>
    public static PackIndex FromBytes(byte[] bytes) =>
        JsonSerializer.Deserialize(bytes, Json.Default.PackIndex) ?? throw new JsonException("The pack is empty.");

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Json.Default.PackIndex);

    [JsonSourceGenerationOptions(RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
    [JsonSerializable(typeof(PackIndex))]
    sealed partial class Json : JsonSerializerContext;
}
