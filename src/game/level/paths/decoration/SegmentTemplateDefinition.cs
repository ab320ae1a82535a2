namespace Glimhop.Levels;

/// <summary>
/// Names the collection and the settings of the scene's <see cref="PatchPalette"/> that dress one kind of surface.
/// </summary>
public sealed record SegmentTemplateDefinition(
    PathSegment.SurfaceType surfaceType, string patchCollectionName, string settingsName)
{
    public List<Template>? templates => Stage.FindComponent<PatchPalette>()?.getCollection(patchCollectionName);

    public SegmentSettings? settings => Stage.FindComponent<PatchPalette>()?.getSettings(settingsName);
}
