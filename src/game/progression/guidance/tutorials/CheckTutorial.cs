namespace Glimhop.Progression;

/// <summary>Asks for the current screen's tutorial each time it becomes active in a loaded scene.</summary>
public sealed class CheckTutorial : InitializationBehaviour
{
    private TutorialManager tutorialManager = null!;
    private LoadingManager loadingManager = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out tutorialManager), GetService(out loadingManager));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        if (loadingManager.State == LoadingManager.LoadingState.Loaded)
            tutorialManager.CheckTutorials();
    }
}
