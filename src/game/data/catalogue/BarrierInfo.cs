namespace Glimhop.Data;

/// <summary>A gate on the map that opens for a player who holds enough trophies.</summary>
public sealed class BarrierInfo(PackageInfo packageInfo, BarrierConfigEntry row, TargetInfo[] preTargets)
    : TargetInfo(packageInfo, row, preTargets)
{
    public readonly int trophyCost = row.trophyCost;

    public override TargetType GetTargetType() => TargetType.BARRIER;

    public override int GetCollectedTrophiesCount(ATrophy.TrophyClass trophyClass) => 0;

    public override void SetDone()
    {
        base.SetDone();
        CallBarrierDone(this);
    }
}
