namespace Glimhop.Data;

/// <summary>A localized text that stands in the world, under a <see cref="WorldCanvas"/>. A level file sets its id.</summary>
[SerializeWithLevel]
public class LocalizedTextMesh : LocalizedText;
