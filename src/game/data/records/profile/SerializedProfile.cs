/*
 * Forms the root of the saved data, which ProfileSerializer writes after the header and must read
 * back in that order. Lists and sub-records start as empty objects, not null, so a new profile can
 * be used without further setup.
 */
namespace Glimhop.Data;

/// <summary>The player's whole progress. Each sub-record has one profile service, which is its only writer.</summary>
public sealed class SerializedProfile
{
    public List<SerializedLevelPackage> serializedLevelPackages = [];
    public List<SerializedLevel> serializedLevels = [];
    public SerializedEnergy serializedEnergy = new();
    public SerializedCoins serializedCoins = new();
    public SerializedGlims serializedGlims = new();
    public SerializedTips serializedTips = new();
    public SerializedPuzzles serializedPuzzles = new();
    public SerializedCharacters serializedCharacters = new();
    public SerializedTutorials serializedTutorials = new();
    public SerializedOptions serializedOptions = new();
    public SerializedStatistics serializedStatistics = new();
    public SerializedFriendInvites serializedFriendInvites = new();
}
