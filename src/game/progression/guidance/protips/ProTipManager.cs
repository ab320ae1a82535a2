namespace Glimhop.Progression;

/// <summary>Hands pro-tips to the tip list as they become available, and draws one for the loading screen.</summary>
public sealed class ProTipManager : InitializationBehaviour
{
    /// <summary>A pro-tip stands here once for each time its requirement reported, and is drawn that much more often.</summary>
    public readonly List<ProTip> possibleProTips = [];

    public List<ProTip> proTips = [];

    private TipManager tipManager = null!;
    private string? lastTip;

    public void RequirementMet(AProTipRequirement requirement)
    {
        foreach (var tip in proTips)
        {
            if (tip.requirement == requirement)
                AddProTip(tip);
        }
    }

    public void AddProTips(List<ProTip> tips) => tips.ForEach(AddProTip);

    public void AddProTip(ProTip tip)
    {
        possibleProTips.Add(tip);
        tipManager.AddNewTip(tip.proTipString, showAsNew: true);
    }

    /// <summary>The text id of a new draw or of the last one; empty when no pro-tip is available.</summary>
    public string GetTip(bool random)
    {
        if (!random && !string.IsNullOrEmpty(lastTip))
            return lastTip;

        return possibleProTips.TakeRandomOrDefault() is { } drawn ? lastTip = drawn.proTipString : "";
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out tipManager));
        AddProTips(proTips.FindAll(tip => tip.requirement is null));
    }
}
