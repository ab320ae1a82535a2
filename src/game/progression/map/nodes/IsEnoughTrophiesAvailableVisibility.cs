namespace Glimhop.Progression;

/// <summary>Shows its children while the player holds the trophies that the bound barrier asks for.</summary>
public sealed class IsEnoughTrophiesAvailableVisibility : Visibility
{
    public ATrophy.TrophyClass[] classes = [ATrophy.TrophyClass.Normal];

    private TrophyManager trophyManager = null!;
    private IBinding<BarrierInfo>? binding;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out trophyManager), TryGetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(trophyManager) && binding?.Data is { } barrier)
            SetVisible(trophyManager.getTotalCollectedTrophiesCount(classes) >= barrier.trophyCost);
    }
}
