namespace Glimhop.Progression;

/// <summary>Publishes the selected target while it is a trophy barrier.</summary>
public sealed class SelectedBarrierBinding : BindingToBinding<TargetInfo, BarrierInfo>
{
    protected override BarrierInfo? GetData(TargetInfo source) => source as BarrierInfo;
}
