namespace Glimhop.Engine;

/// <summary>A baked PNG file, read when it is first drawn.</summary>
public sealed class FileTexture(string path, int width, int height) : Texture(width, height)
{
    public string Path { get; } = path;
}
