namespace Glimhop.Progression;

/// <summary>Publishes the selected target while it is a level.</summary>
public sealed class SelectedLevelBinding : BindingToBinding<TargetInfo, LevelInfo>
{
    /// <summary>Asks the views to present the special trophy; lasts until the selection or the scene changes.</summary>
    public bool SpecialTrophyUnlockTrigger { get; set; }

    public void Trigger()
    {
        SpecialTrophyUnlockTrigger = true;
        SetChanged();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override LevelInfo? GetData(TargetInfo source) => source as LevelInfo;

    protected override void OnBeforeBindingChanged()
    {
        base.OnBeforeBindingChanged();
        SpecialTrophyUnlockTrigger = false;
    }

    protected override void OnDeactivateEx()
    {
        base.OnDeactivateEx();
        SpecialTrophyUnlockTrigger = false;
    }

    private void OnSceneLoaded(string scene)
    {
        SpecialTrophyUnlockTrigger = false;
        Stage.SceneLoaded -= OnSceneLoaded;
    }
}
