namespace Glimhop.Levels;

/// <summary>Shows its children once the switch above it has had its last press.</summary>
public sealed class SwitchBrokenVisibility : SwitchConditionVisibility
{
    protected override bool Holds(Switch above) => above.IsSwitchBroken();
}
