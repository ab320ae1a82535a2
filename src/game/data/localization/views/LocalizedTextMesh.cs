namespace Glimhop.Data;

/// <summary>A localized text that stands in the world.</summary>
public class LocalizedTextMesh : LocalizedText
{
    protected override UiText? FindText() => GetComponent<WorldText>();
}
