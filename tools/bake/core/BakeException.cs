namespace Glimhop.Bake;

/// <summary>A fault in a source file.</summary>
public sealed class BakeException(string file, string fault) : Exception(fault)
{
    public string File { get; } = file;
}
