namespace Glimhop.Progression;

/// <summary>Shows its children when the last run unlocked the special trophy and a button has asked to present it.</summary>
public sealed class IsSpecialTrophyUnlockedTriggerVisibility : Visibility
{
    private SelectedLevelBinding levelInfoBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelInfoBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (levelInfoBinding.Data is not { } level)
            return;

        var isNew = level.IsSpecialTrophyUnlocked() && !level.WasSpecialTrophyUnlockedOnLevelstart();
        SetVisible(isNew && levelInfoBinding.SpecialTrophyUnlockTrigger);
    }
}
