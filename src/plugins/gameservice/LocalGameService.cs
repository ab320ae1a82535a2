using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glimhop.Plugins;

/// <summary>What a game service would keep on its servers, kept in the data folder. Both stand-ins use it.</summary>
public sealed partial class LocalGameService(IReadOnlyList<AchievementDefinition> achievements) : Component
{
    public const string FileName = "GameService.json";

    /// <summary>A dozen records take a few hundred bytes; a file beyond this holds none of ours.</summary>
    public const int MaximumBytes = 64 << 10;

    public event Action? Changed;

    public IReadOnlyList<AchievementDefinition> Achievements => achievements;

    /// <summary>The other players on the leaderboard.</summary>
    public IReadOnlyList<LeaderboardEntry> Rivals { get; init; } = [];

    public Action? ShowAchievements { get; init; }

    public Action? ShowLeaderboard { get; init; }

    private static string FilePath => Path.Combine(App.Host.DataFolder, FileName);

    /// <summary>Steps done and best scores, by the id of their achievement or leaderboard.</summary>
    private Dictionary<string, long> Records => field ??= Load();

    public AchievementDefinition? Find(string id) => achievements.FirstOrDefault(achievement => achievement.Id == id);

    public int StepsDone(AchievementDefinition achievement) =>
        (int)Math.Clamp(Records.GetValueOrDefault(achievement.Id), 0, achievement.StepsToUnlock);

    public bool IsUnlocked(AchievementDefinition achievement) => StepsDone(achievement) == achievement.StepsToUnlock;

    public long BestScore(string leaderboardId) => Records.GetValueOrDefault(leaderboardId);

    public List<LeaderboardEntry> Ranking(string leaderboardId) =>
        [.. Rivals.Prepend(new LeaderboardEntry(null, BestScore(leaderboardId))).OrderByDescending(entry => entry.Score)];

    /// <summary>A record never falls. Answers whether it is safely on the disk.</summary>
    public bool Raise(string id, long value)
    {
        Records[id] = Math.Max(value, Records.GetValueOrDefault(id));
        Changed?.Invoke();
        try
        {
            App.Host.Files.WriteAtomically(FilePath, JsonSerializer.SerializeToUtf8Bytes(Records, RecordsJson.Default.DictionaryStringInt64));
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Warning($"The achievements could not be saved: {exception.Message}");
            return false;
        }
    }

    // Starting afresh loses nothing for good: the game reports its progress anew from the profile.
    private static Dictionary<string, long> Load()
    {
        IFileSystem files = App.Host.Files;
        try
        {
            if (!files.IsTaken(FilePath))
                return [];
            try
            {
                return JsonSerializer.Deserialize(files.ReadLimited(FilePath, MaximumBytes), RecordsJson.Default.DictionaryStringInt64) ?? [];
            }
            catch (Exception damage) when (damage is JsonException or InvalidDataException)
            {
                Log.Warning($"The achievements could not be read, and have been set aside as {files.SetAside(FilePath)}. {damage.Message}");
                return [];
            }
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            Log.Warning($"The achievements could not be read: {exception.Message}");
            return [];
        }
    }

    [JsonSerializable(typeof(Dictionary<string, long>))]
    sealed partial class RecordsJson : JsonSerializerContext;
}
