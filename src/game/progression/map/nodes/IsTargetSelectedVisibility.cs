namespace Glimhop.Progression;

/// <summary>Shows its children while the bound target is the selected one.</summary>
public sealed class IsTargetSelectedVisibility : BoundVisibility<TargetInfo>
{
    private SelectedTargetBinding selectedTargetBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out selectedTargetBinding));

    protected override bool Holds(TargetInfo target) => selectedTargetBinding.Data?.assignedIdAtMap == target.assignedIdAtMap;
}
