namespace Glimhop.Levels;

/// <summary>The level scene's stock of decoration and of ways to lay it out, which paths ask for by name.</summary>
public sealed class PatchPalette : Component
{
    public List<PatchCollection> collections = [];
    public List<SegmentSettings> settings = [];

    public List<Template>? getCollection(string name) => collections.Find(collection => collection.name == name)?.patches;

    public SegmentSettings? getSettings(string name) => settings.Find(entry => entry.name == name);
}
