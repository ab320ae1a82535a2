namespace Glimhop.Progression;

/// <summary>Hands the node's barrier to the window that says what it takes, without moving the selection.</summary>
public sealed class ExplainBarrierButton(TargetRootBinding explained) : QmButton
{
    private IBinding<BarrierInfo> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnClicked() => explained.Set(binding.Data);
}
