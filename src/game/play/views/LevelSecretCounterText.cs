namespace Glimhop.Play;

/// <summary>How many of the level's treasures have been found, as "1/3".</summary>
public sealed class LevelSecretCounterText : UIText<IBinding<LevelInfo>>
{
    protected override string? GetText(IBinding<LevelInfo> service) => service.Data is { } level
        ? FormattableString.Invariant($"{level.GetGatheredRewardCount()}/{level.GetRewardCount()}")
        : null;
}
