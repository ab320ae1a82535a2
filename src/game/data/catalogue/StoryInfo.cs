namespace Glimhop.Data;

/// <summary>A story card on the map; done once it has been read.</summary>
public sealed class StoryInfo(PackageInfo packageInfo, StoryConfigEntry row, TargetInfo[] preTargets)
    : TargetInfo(packageInfo, row, preTargets)
{
    public override TargetType GetTargetType() => TargetType.STORY;

    public override int GetCollectedTrophiesCount(ATrophy.TrophyClass trophyClass) => 0;

    public override void SetDone()
    {
        base.SetDone();
        CallStoryDone(this);
    }
}
