namespace Glimhop.Play;

/// <summary>Shows its children when the bound treasure of the level has been found.</summary>
public sealed class IsIngameRewardCollectedVisibility : Visibility
{
    IBinding<LevelInfo> selectedLevelBinding = null!;
    IBinding<Reward> rewardBinding = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out selectedLevelBinding), GetService(out rewardBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(selectedLevelBinding.Data?.IsRewardCollected(rewardBinding.Data) == true);
    }
}
