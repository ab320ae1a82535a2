namespace Glimhop.Levels;

/// <summary>Shows its children while something holds for the switch above it.</summary>
public abstract class SwitchConditionVisibility : Visibility
{
    Switch hierachySwitch = null!;

    protected abstract bool Holds(Switch above);

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out hierachySwitch));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(Holds(hierachySwitch));
    }
}
