namespace Glimhop.Levels;

/// <summary>Shows its children while the character may throw the switch above it.</summary>
public sealed class SwitchPressableVisibility : SwitchConditionVisibility
{
    protected override bool Holds(Switch above) => above.IsSwitchPressable();
}
