namespace Glimhop.Data;

/// <summary>Records the kind of the scene that it sits in.</summary>
public sealed class SceneStateSetter : InitializationBehaviour
{
    public SceneState.State state;

    private SceneState sceneState = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out sceneState));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        sceneState.state = state;
    }
}
