namespace Glimhop.Tests;

/// <summary>
/// A playground with a theme and the game's palette, in which path objects are built as a level would build them.
/// </summary>
public abstract class GroundTest : PlaygroundTest
{
    protected GroundTest()
    {
        AssetPack.Load(AssetPack.PathOf("themesbundle.wood"));
        Place(new HierarchyServicesProvider(), new LoadingManager(), new SwitchSystem(), Palette);
    }

    protected PatchPalette Palette { get; } = GroundDecor.Palette();

    protected SceneObject Build(Template template, string sketch)
    {
        SceneObject placed = Stage.Add(PathSketch.Parse(sketch).ApplyTo(template.Create()));
        placed.SetActive(true);
        Host.RunFrames(2);
        placed.GetComponents<AVantrelLoadingManagerSyncIniBehaviour>().ForEach(step => step.StartSyncronization());
        Host.RunFrames(5);
        return placed;
    }
}
