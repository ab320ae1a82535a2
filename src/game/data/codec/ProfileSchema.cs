/*
 * Lays out the save file as a tree of record codecs, from small records up to Root, which embeds
 * them all except Header. A field equal to its omitted value is not written, and on reading an
 * absent field leaves the record as its constructor made it, so the two must agree. Numbers that
 * are not declared are skipped on reading and are gone once the record is written again. Codecs
 * are captured while the static fields initialize from top to bottom, so a codec must be declared
 * above its users.
 */
using static Glimhop.Data.Scalars;
using static Glimhop.Data.ValueSchema;

namespace Glimhop.Data;

/// <summary>The field numbers of the save file. Saves out there rely on them: never change or reuse one.</summary>
internal static class ProfileSchema
{
    /// <summary>
    /// A version that the enum does not define makes both writing and reading throw.
    /// </summary>
    public static readonly RecordCodec<SerializedProfileHeader> Header = new RecordCodec<SerializedProfileHeader>()
        .Field(1, EnumOf<SerializedProfileHeader.Version>(), r => ref r.version);

    /// <summary>
    /// A package that is not done stores its name alone, as false is the omitted value.
    /// </summary>
    public static readonly RecordCodec<SerializedLevelPackage> LevelPackage = new RecordCodec<SerializedLevelPackage>()
        .Optional(1, Text, r => ref r.name)
        .Field(2, Bool, r => ref r.done);

    public static readonly RecordCodec<SerializedLevelBooster> Booster = new RecordCodec<SerializedLevelBooster>()
        .Field(1, EnumOf<SerializedLevelBooster.BoosterType>(), r => ref r.type)
        .Field(2, Bool, r => ref r.isOn);

    /// <summary>
    /// NoTime marks a missing best time and is left out, so a time of 0 would be written. Tags up
    /// to field 15 take one byte and from 16 on two, which the lists pay once per element.
    /// </summary>
    public static readonly RecordCodec<SerializedLevel> Level = new RecordCodec<SerializedLevel>()
        .Optional(1, Text, r => ref r.name)
        .Field(2, Bool, r => ref r.done)
        .Field(3, Long, r => ref r.bestTimeInMs, omitted: SerializedLevel.NoTime)
        .Field(4, Long, r => ref r.bestTimeSpecialTrophyInMs, omitted: SerializedLevel.NoTime)
        .Map(5, IntToLong, r => r.checkpointBestTimes)
        .Field(6, Int, r => ref r.numberOfDeaths)
        .Field(7, Int, r => ref r.numberOfLevelStarts)
        .List(10, Booster, r => r.unlockedLevelBoosters)
        .List(11, Int, r => r.collectedEnergyBarrierRefunds)
        .List(15, Int, r => r.collectedLevelTrophies)
        .List(16, Int, r => r.collectedLevelRewards)
        .List(17, Text, r => r.unlockedLevelHints)
        .List(18, Text, r => r.foundLevelSecretRooms);

    /// <summary>
    /// The energy is an embedded message of its own, not a plain number: it is written whenever it
    /// is not null, while a timestamp of 0 is left out.
    /// </summary>
    public static readonly RecordCodec<SerializedEnergy> Energy = new RecordCodec<SerializedEnergy>()
        .Field(1, SafeInt, r => ref r.energy)
        .Field(2, Long, r => ref r.energyTimestamp);

    public static readonly RecordCodec<SerializedCoins> Coins = new RecordCodec<SerializedCoins>()
        .Field(1, SafeInt, r => ref r.coins);

    public static readonly RecordCodec<SerializedGlims> Glims = new RecordCodec<SerializedGlims>()
        .Field(1, SafeInt, r => ref r.glims);

    public static readonly RecordCodec<SerializedTip> Tip = new RecordCodec<SerializedTip>()
        .Optional(1, Text, r => ref r.lokaID)
        .Field(2, Bool, r => ref r.read);

    public static readonly RecordCodec<SerializedTips> Tips = new RecordCodec<SerializedTips>()
        .List(1, Tip, r => r.tips);

    /// <summary>
    /// The three flags are stored independently; nothing here derives one from another or from the
    /// list of tiles.
    /// </summary>
    public static readonly RecordCodec<SerializedPuzzle> Puzzle = new RecordCodec<SerializedPuzzle>()
        .Optional(1, Text, r => ref r.name)
        .Field(2, Bool, r => ref r.unlocked)
        .Field(3, Bool, r => ref r.rewardCollected)
        .Field(4, Bool, r => ref r.unlockConfirmed)
        .List(10, Int, r => r.unlockedPuzzleTilesIds)
        .List(11, Int, r => r.unlockedPuzzleTileHints);

    public static readonly RecordCodec<SerializedPuzzles> Puzzles = new RecordCodec<SerializedPuzzles>()
        .List(1, Puzzle, r => r.puzzles);

    /// <summary>
    /// Here 0 is a real id and a real level, so -1 is the value left out: character 0 at level 0
    /// writes both fields, and a record with -1 in both writes neither.
    /// </summary>
    public static readonly RecordCodec<SerializedCharacter> Character = new RecordCodec<SerializedCharacter>()
        .Field(1, Int, r => ref r.characterId, omitted: -1)
        .Field(2, Int, r => ref r.fedGlimsInLevel)
        .Field(3, Int, r => ref r.currentLevel, omitted: -1)
        .Field(4, Int, r => ref r.progressGlims)
        .Field(5, Long, r => ref r.progressTimestamp)
        .Field(6, Bool, r => ref r.onceVisitedFlag)
        .Field(7, Int, r => ref r.totalTimesPremiumUsedForLevelUpgrade);

    public static readonly RecordCodec<SerializedCharacters> Characters = new RecordCodec<SerializedCharacters>()
        .Field(1, SafeInt, r => ref r.selectedCharacterId)
        .List(2, Character, r => r.serializedCharacters);

    /// <summary>
    /// An entry with false is written too, so a tutorial stored as false stays distinct from one
    /// that has no entry.
    /// </summary>
    public static readonly RecordCodec<SerializedTutorials> Tutorials = new RecordCodec<SerializedTutorials>()
        .Map(1, TextToBool, r => r.completedTutorials);

    /// <summary>
    /// The omitted values are full volume and notifications on. A muted volume of 0 and a false
    /// flag are therefore written, which they would not be with the usual defaults.
    /// </summary>
    public static readonly RecordCodec<SerializedOptions> Options = new RecordCodec<SerializedOptions>()
        .Field(1, Float, r => ref r.effectVolume, omitted: 1f)
        .Field(2, Float, r => ref r.musicVolume, omitted: 1f)
        .Field(3, Bool, r => ref r.showNotifications, omitted: true);

    /// <summary>
    /// The gaps between the numbers are harmless, because a field is found by its number and not by
    /// its position. Keep new fields in ascending order, as they are written in the order declared
    /// here.
    /// </summary>
    public static readonly RecordCodec<SerializedStatistics> Statistics = new RecordCodec<SerializedStatistics>()
        .Field(1, Bool, r => ref r.ratingButtonClicked)
        .Field(2, Int, r => ref r.jumps)
        .Field(3, Int, r => ref r.glims)
        .Field(6, Int, r => ref r.highestSucceededLevel)
        .Field(20, Int, r => ref r.totalTimesPremiumUsedForEnergy)
        .Field(21, Int, r => ref r.totalTimesPremiumUsedForCheckpoints)
        .Field(22, Int, r => ref r.totalTimesPremiumUsedForPuzzleHints)
        .Field(23, Int, r => ref r.totalTimesPremiumUsedForInLevelHints)
        .Field(40, Int, r => ref r.collectedTrophies)
        .Field(41, Int, r => ref r.collectedSpecialTrophies)
        .Field(42, Int, r => ref r.collectedSecrets)
        .Field(43, Int, r => ref r.timesDied)
        .Field(44, Float, r => ref r.timeSpentInAirMs)
        .Field(45, Int, r => ref r.levelGlims);

    /// <summary>
    /// The count is stored beside the map and is not checked against its size on reading.
    /// </summary>
    public static readonly RecordCodec<SerializedFriendInvites> FriendInvites = new RecordCodec<SerializedFriendInvites>()
        .Map(1, TextToBool, r => r.invitedFriendIds)
        .Field(2, Int, r => ref r.invitedFriends);

    /// <summary>
    /// An embedded record is written whenever it is not null, even if all its own fields are
    /// omitted and its body is empty, so it comes back as a record and not as null.
    /// </summary>
    public static readonly RecordCodec<SerializedProfile> Root = new RecordCodec<SerializedProfile>()
        .List(1, LevelPackage, r => r.serializedLevelPackages)
        .List(2, Level, r => r.serializedLevels)
        .Field(3, Energy, r => ref r.serializedEnergy)
        .Field(4, Coins, r => ref r.serializedCoins)
        .Field(5, Glims, r => ref r.serializedGlims)
        .Field(6, Tips, r => ref r.serializedTips)
        .Field(7, Puzzles, r => ref r.serializedPuzzles)
        .Field(8, Characters, r => ref r.serializedCharacters)
        .Field(9, Tutorials, r => ref r.serializedTutorials)
        .Field(10, Options, r => ref r.serializedOptions)
        .Field(11, Statistics, r => ref r.serializedStatistics)
        .Field(12, FriendInvites, r => ref r.serializedFriendInvites);
}
