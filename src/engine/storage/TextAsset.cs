using System.Text;

namespace Glimhop.Engine;

/// <summary>A UTF-8 text file that ships with the game.</summary>
public sealed record TextAsset(string Name, byte[] Bytes)
{
    public TextAsset(string name, string text) : this(name, Encoding.UTF8.GetBytes(text))
    {
    }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Reads a file, by its full path or its path below the streaming assets.</summary>
    public static TextAsset Load(string file) => new(
        Path.GetFileNameWithoutExtension(file),
        App.Host.Files.Read(Path.Combine(App.Host.StreamingAssetsFolder, file)));
}
