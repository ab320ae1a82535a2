namespace Glimhop.Economy;

/// <summary>Publishes one of the selected level's rewards, to the pickup that gives it.</summary>
[SerializeWithLevel]
public sealed class RewardRootBinding : RootBinding<Reward>
{
    /// <summary>The reward's place in the level's row of the level table.</summary>
    [SerializeFieldWithLevel(0)]
    public int id;

    private IBinding<LevelInfo>? selectedLevelInfoBinding;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out selectedLevelInfoBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (selectedLevelInfoBinding?.Data is { } level)
            SetImmediate(level.GetRewardBinding(id));
    }
}
