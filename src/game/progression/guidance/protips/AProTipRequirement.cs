namespace Glimhop.Progression;

/// <summary>What must hold before some pro-tips are given. While it holds, it reports at every change that is news to it.</summary>
public abstract class AProTipRequirement : InitializationBehaviour
{
    private ProTipManager proTipManager = null!;

    public abstract bool isRequirementMet();

    /// <summary>Whether the change of a service touched what the requirement tests.</summary>
    protected virtual bool IsNews() => true;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out proTipManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (IsNews() && isRequirementMet())
            proTipManager.RequirementMet(this);
    }
}
