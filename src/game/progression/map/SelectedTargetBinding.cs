/*
 * Reads the selection from TargetManager on demand and announces a change only when that manager
 * has changed. Selecting the same target again does not make the manager's setter call SetChanged.
 */
namespace Glimhop.Progression;

/// <summary>Publishes the selected map target.</summary>
public sealed class SelectedTargetBinding : Binding<TargetInfo>
{
    private TargetManager targetManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out targetManager));

    protected override TargetInfo? GetData() => targetManager.SelectedTarget;

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(targetManager))
            SetChanged();
    }
}
