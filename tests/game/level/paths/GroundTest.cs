namespace Glimhop.Tests;

/// <summary>Loads a scene of path objects behind a loading gate, with a theme and the game's palette.</summary>
public abstract class GroundTest() : EngineTest(new SceneDefinition(SceneName, () => contents))
{
    private const string SceneName = "Ground";

    private static SceneObject[] contents = [];

    protected PatchPalette Palette { get; } = GroundDecor.Palette();

    protected string Theme { get; set; } = "wood";

    protected static SceneObject Sketch(Template template, string sketch)
    {
        SceneObject placed = PathSketch.Parse(sketch).ApplyTo(template.Create());
        placed.SetActive(true);
        return placed;
    }

    protected void Load(params SceneObject[] objects)
    {
        PhysicsLayers.Define();
        AssetPack.Load(AssetPack.PathOf($"themesbundle.{Theme}"));
        var gate = new LoadingManager { delayAfterSceneChange = 0 };
        contents = [new SceneObject("Services", new HierarchyServicesProvider(), gate, Palette), .. objects];
        Stage.Load(SceneName);
        Host.RunUntil(() => gate.State == LoadingManager.LoadingState.Loaded);
        Host.RunFrames(2);
    }
}
