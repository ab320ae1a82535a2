namespace Glimhop.Economy;

/// <summary>Shows until the refund of the checkpoint that it belongs to has been collected.</summary>
public sealed class IsEnergyBarrierRefundAvailableVisibility : WhileBoundVisibility<LevelInfo>
{
    private EnergyBarrier barrier = null!;
    private TargetProfile profile = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out barrier), GetService(out profile));

    protected override bool Holds(LevelInfo level) => profile.IsEnergyBarrierRefundAvailable(level, barrier.id);
}
