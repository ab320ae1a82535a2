namespace Glimhop.Levels;

/// <summary>A named set of decoration templates.</summary>
public sealed record PatchCollection(string name, List<Template> patches);
