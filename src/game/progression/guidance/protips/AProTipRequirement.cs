namespace Glimhop.Progression;

/// <summary>What must hold before some pro-tips are given. While it holds, it reports at every change of its services.</summary>
public abstract class AProTipRequirement : InitializationBehaviour
{
    private ProTipManager proTipManager = null!;

    public abstract bool isRequirementMet();

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out proTipManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (isRequirementMet())
            proTipManager.RequirementMet(this);
    }
}
