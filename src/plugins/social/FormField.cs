namespace Glimhop.Plugins;

/// <summary>A field of a posted form: a text, or a file.</summary>
public sealed record FormField(string Name, string? Text = null, byte[]? Bytes = null, string? FileName = null);
