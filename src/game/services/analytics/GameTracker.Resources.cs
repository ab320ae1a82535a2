/*
 * Names the resources and places in resource events. GameTracker sends the member names as text,
 * so renaming one changes what is reported.
 */
namespace Glimhop.Services;

public sealed partial class GameTracker
{
    public enum ResourceType
    {
        /// <summary>Coins.</summary>
        Premium,
        Energy,
    }

    /// <summary>Where coins or energy came from, or went to.</summary>
    public enum ResourceLocation
    {
        CheatGuiSource,
        CheatGuiSink,
        InitialPremium,
        InitialEnergy,
        /// <summary>
        /// Leaves 4 unused; the members after it count on from 6.
        /// </summary>
        EnergyShop = 5,
        RewardedVideo,
        CharUpgradeSpeedUp,
        TimedEnergyRefill,
        LevelStart,
        CheckpointUse,
        PuzzleHint,
        InLevelHint,
        FriendInviteReward,
        InLevelPickupReward,
        PuzzleReward,
    }
}
