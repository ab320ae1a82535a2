/*
 * Exposes RewardManager's SelectedReward as a binding and passes the manager's change notices on,
 * so that bound views refresh when another reward is selected.
 */
namespace Glimhop.Economy;

/// <summary>Publishes the reward that was granted last.</summary>
public sealed class SelectedRewardBinding : Binding<Reward>
{
    private RewardManager manager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out manager));

    protected override Reward? GetData() => manager.SelectedReward;

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(manager))
            SetChanged();
    }
}
