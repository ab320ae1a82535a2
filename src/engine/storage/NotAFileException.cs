namespace Glimhop.Engine;

/// <summary>Something that is no plain file, such as a folder or a pipe, lies where the game would read or write one.</summary>
public sealed class NotAFileException(string path, PathKind kind)
    : IOException($"What lies at {path} is {Describe(kind)}, not a file.")
{
    public string Path { get; } = path;

    public PathKind Kind { get; } = kind;

    static string Describe(PathKind kind) => kind switch
    {
        PathKind.Folder => "a folder",
        PathKind.Link => "a link that leads nowhere",
        _ => "a pipe, a socket or a device",
    };
}
