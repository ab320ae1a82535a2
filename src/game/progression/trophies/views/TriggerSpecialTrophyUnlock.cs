namespace Glimhop.Progression;

/// <summary>Asks the views to present the selected level's special trophy, if the last run unlocked it.</summary>
public sealed class TriggerSpecialTrophyUnlock : QmButton
{
    private SelectedLevelBinding binding = null!;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return GetService(out binding);
    }

    protected override void OnClicked()
    {
        if (binding.IsBound)
            binding.Trigger();
    }
}
