namespace Glimhop.Data;

/// <summary>A localized text that stands in the world, under a <see cref="WorldCanvas"/>.</summary>
public class LocalizedTextMesh : LocalizedText;
