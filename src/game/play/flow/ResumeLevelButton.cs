namespace Glimhop.Play;

/// <summary>Ends a pause or the showing of a reward. In any other state it only closes the window it is in.</summary>
public sealed class ResumeLevelButton : LevelStateButton
{
    protected override void OnClicked()
    {
        if (levelStateManager.State is LevelState.Pause or LevelState.Reward)
            levelStateManager.TapToStartWithoutRetryCost();
        else
            LayerManager.instance.SetFromStack(Layers.Windows);
    }
}
