namespace Glimhop.Play;

/// <summary>Sets the character going. A fresh run uses up a try; going on after a pause or from a checkpoint is free.</summary>
public sealed class TapToStartButton : LevelStateButton, IUpdate
{
    LevelRetries levelRetries = null!;
    bool tapKeyWentDownHere;

    /// <summary>
    /// J is a tap too. Like a tap of the pointer it counts when it is let go, so that the press that sets the character
    /// going is not its first jump as well, and only where a tap would reach this button.
    /// </summary>
    public void OnUpdate()
    {
        if (Input.WasPressed(Key.J))
            tapKeyWentDownHere = true;
        else if (tapKeyWentDownHere && Input.WasReleased(Key.J))
        {
            tapKeyWentDownHere = false;
            if (UiEventSystem.TopmostAt(UiCanvas.ScreenPointOf(this))?.SceneObject.IsAtOrBelow(SceneObject) == true)
                button.Click();
        }
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelRetries));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();

        // Better now, while everything stands still, than in the middle of a jump.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    protected override void OnDeactivateEx()
    {
        tapKeyWentDownHere = false;
        base.OnDeactivateEx();
    }

    protected override void OnClicked()
    {
        if (levelStateManager.State == LevelState.TapToStart)
            levelRetries.Retry();
        levelStateManager.Play();
    }
}
