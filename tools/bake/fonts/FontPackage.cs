/*
 * Finds one file in an embedded resource by walking its index of names, offsets and sizes, then
 * seeks to the bytes.
 */
using System.Reflection;

namespace Glimhop.Bake;

/// <summary>Takes the Inter font files out of the library that they are packaged in.</summary>
static class FontPackage
{
    public static string Path { get; } = System.IO.Path.Combine(AppContext.BaseDirectory, "FontPackage.bin");

    public static byte[] Read(string fileName)
    {
        using var reader = new BinaryReader(Assembly.LoadFile(Path).GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!name.EndsWith($"/{fileName}", StringComparison.Ordinal))
                continue;
            // Offsets count from the end of the index, which itself follows the four bytes of its
            // length: with an index of 100 bytes, offset 20 is position 124.
            reader.BaseStream.Position = sizeof(int) + indexLength + offset;
            return reader.ReadBytes(size);
        }

        throw new BakeException(Path, $"It holds no {fileName}.");
    }
}
