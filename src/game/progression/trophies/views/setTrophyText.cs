namespace Glimhop.Progression;

/// <summary>Writes one goal of the bound trophy, or how far the run got with it.</summary>
public sealed class setTrophyText : InitializationBehaviour
{
    public enum TrophyText
    {
        TARGET,
        REACHED,
    }

    public TrophyText trophyText;

    /// <summary>Which goal, of a trophy that has two.</summary>
    public int trophyInfoIdx;

    public bool useReachedColorsForTargetText;
    public Color trophyGoalReachedColor = new(0, 1, 0);
    public Color trophyGoalNotReachedColor = new(1, 0, 0);

    private TrophyRootBinding binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is not { } trophy)
            return;

        var text = RequireComponent<UiText>();
        var showsRun = trophyText == TrophyText.REACHED;
        text.Text = showsRun ? trophy.getCurrentTrophyValue(trophyInfoIdx) : trophy.getTrophyTarget(trophyInfoIdx);
        if (showsRun || useReachedColorsForTargetText)
            text.Color = trophy.GetTrophyGoalReached(trophyInfoIdx) ? trophyGoalReachedColor : trophyGoalNotReachedColor;
    }
}
