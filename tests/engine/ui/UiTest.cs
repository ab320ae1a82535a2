namespace Glimhop.Engine.Tests;

/// <summary>A canvas of the design size with an event system, and short ways to fill it.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(360, 640);

    protected static SceneObject Show(params IScenePart[] parts) =>
        Place([new RectTransform(), new UiCanvas(), new UiScaler(), new UiEventSystem(), .. parts]);

    protected static SceneObject Box(float width, float height, params IScenePart[] parts) =>
        new("Box", [RectTransform.Sized(width, height), .. parts]);

    protected static SceneObject Target(float width, float height, params IScenePart[] parts) =>
        Box(width, height, [new UiImage { IsHitTarget = true }, .. parts]);
}
