/*
 * Loads the game's tables from CSV assets into typed lists at start-up and holds the tuning
 * numbers beside them. StartupEx waits for the base start-up, then passes the assets to ReadLines,
 * which steps a CsvReader over the rows and hands them to a callback that builds the entries.
 * Level and reward rows go through a factory that picks the entry class from the type column.
 * Character steps attach to characters already in the list, so the character table must be read
 * before them. The Pushwoosh settings are copied after the tables.
 */
using System.IO;

namespace Glimhop.Data;

/// <summary>The game's tuning values and the rows of its tables, which are read once, at start-up.</summary>
public sealed class Configuration : SingletonInitializationBehaviour<Configuration>
{
    /// <summary>
    /// Shared by the level and reward tables, so renaming the column means changing both.
    /// </summary>
    private const string TypeColumn = "Type";

    [CheatGuiDisplayable] public int initialPremium = 10;
    [CheatGuiDisplayable] public int initialEnergy = 30;
    [CheatGuiDisplayable] public int standardEnergyRegenerationSeconds = 300;
    [CheatGuiDisplayable] public int maximumEnergy = 10;
    [CheatGuiDisplayable] public int levelRetries = 4;
    public string? version;
    public bool pushwooshEnabled = true;
    public string? pushwooshAppCode;
    public string? pushwooshGcmProjectNumber;
    public bool disableGamersNetwork;

    public TextAsset? levelPackageConfigurationsFile;
    public TextAsset? levelConfigurationsFile;
    public TextAsset? characterConfigurationsFile;
    /// <summary>
    /// Read in list order. A character's steps append across files, so reordering files that share
    /// a character would renumber its levels. Null slots are skipped.
    /// </summary>
    public List<TextAsset?> characterLevelConfigurationsFiles = [];
    public TextAsset? rewardsConfigFile;
    public TextAsset? otherCostsConfigurationFile;
    public TextAsset? friendInviteRewardConfigurationFile;
    public TextAsset? glimPremiumCurveConfigurationFile;

    /// <summary>
    /// These lists stay empty until StartupEx has passed its wait, and they keep the order of the
    /// rows in the file.
    /// </summary>
    public readonly List<LevelPackageConfigEntry> levelPackageConfigurations = [];
    public readonly List<TargetConfigEntry> levelConfigurations = [];
    public readonly List<CharacterConfigEntry> characterConfigurations = [];
    public readonly List<RewardConfigEntry> rewardConfigurations = [];
    public readonly List<OtherCostConfiguration> otherCostConfigurations = [];
    public readonly List<FriendInviteRewardConfiguration> friendInviteRewardConfigurations = [];
    public readonly List<GlimPremiumCurveConfigEntry> glimPremiumConfigurations = [];

    [CheatGuiInvokable]
    public void setEnergyRegenerationSeconds(int seconds) => standardEnergyRegenerationSeconds = seconds;

    [CheatGuiInvokable]
    public void SetMaximumEnergy(int energy) => maximumEnergy = energy;

    [CheatGuiInvokable]
    public void setLevelRetries(int retries) => levelRetries = retries;

    /// <summary>The first row of the cost table with this id, which must exist.</summary>
    public OtherCostConfiguration GetCost(string id) =>
        otherCostConfigurations.Find(row => row.id == id) ?? throw new InvalidDataException($"The cost table has no row {id}.");

    /// <summary>
    /// A row's position among its character's rows decides its step: the third row for id 7 becomes
    /// levelInfo[2]. A row whose id matches no character is passed over without a log, and if two
    /// characters share an id, the first gets the steps.
    /// </summary>
    public void AddCharacterConfigInformation(CsvReader reader)
    {
        var id = reader.GetInt("id");
        characterConfigurations.Find(character => character.id == id)?.levelInfo.Add(new CharacterLevelUpInfo(reader));
    }

    public static void AddLevelConfiguration(List<TargetConfigEntry> list, CsvReader reader)
    {
        // The pattern turns away both null, which the factory gives for a type it cannot build,
        // and a row whose name is empty.
        if (CreateAndAddLevelConfigEntry(reader) is { name: not "" } row)
            list.Add(row);
    }

    public static void AddRewardConfiguration(List<RewardConfigEntry> list, CsvReader reader)
    {
        if (CreateAndAddRewardConfigEntry(reader) is { } row)
            list.Add(row);
    }

    public static TargetConfigEntry? CreateAndAddLevelConfigEntry(CsvReader reader)
    {
        // A row with no readable type is a level.
        reader.SafeTryGetEnum(TypeColumn, out TargetInfo.TargetType type);
        // A failed parse leaves the enum's zero value, so the rule above holds only while LEVEL is
        // that value. A numeric cell such as 99 also parses, and goes to the last arm when no
        // listed type has that number.
        return type switch
        {
            TargetInfo.TargetType.LEVEL => new LevelConfigEntry(reader),
            TargetInfo.TargetType.STORY => new StoryConfigEntry(reader),
            TargetInfo.TargetType.BARRIER => new BarrierConfigEntry(reader),
            _ => Drop<TargetConfigEntry>($"Invalid target type defined {type}"),
        };
    }

    public static RewardConfigEntry? CreateAndAddRewardConfigEntry(CsvReader reader)
    {
        // Unlike a level row, a reward row with an unreadable type is skipped, and nothing is
        // logged. A missing cell still throws and ends the table.
        if (!reader.SafeTryGetEnum(TypeColumn, out Reward.RewardType type))
            return null;

        // A cell reading Energy parses but has no arm here, so the row is logged and dropped.
        return type switch
        {
            Reward.RewardType.PuzzleTile => new PuzzleTileRewardConfigEntry(reader),
            Reward.RewardType.Character => new CharacterRewardConfigEntry(reader),
            Reward.RewardType.Coins => new CoinsRewardConfigEntry(reader),
            Reward.RewardType.Glims => new GlimsRewardConfigEntry(reader),
            _ => Drop<RewardConfigEntry>($"Invalid Reward Type defined{type}"),
        };
    }

    /// <summary>A row that fails ends its table; the rows before it stay. Every table ships with rows.</summary>
    public static void ReadLines(TextAsset? textAsset, Action<CsvReader> readLine)
    {
        // Checked before the try, so a missing asset throws to the caller instead of being
        // reported as a damaged file.
        ArgumentNullException.ThrowIfNull(textAsset);
        try
        {
            // The constructor takes the first row that is not blank as the column names, so the
            // loop below sees data rows only.
            using var reader = new CsvReader(textAsset.Bytes);
            var rows = 0;
            for (; reader.Read(); rows++)
                readLine(reader);
            // A table with nothing but a header raises no exception, so it needs its own report.
            // Rows that the callback drops still count here.
            if (rows == 0)
            {
                Log.Error($"The table {textAsset.Name} has no rows: it is damaged.");
                DamagedFiles.Report($"{textAsset.Name}.csv");
            }
        }
        catch (Exception exception)
        {
            // The reason stands alone in the text; the context names the table.
            Log.Error("Could not load configuration! Reason: " + exception.Message, textAsset);
            DamagedFiles.Report($"{textAsset.Name}.csv");
        }
    }

    protected override IEnumerable StartupEx()
    {
        Log.Message("Application version: " + version);
        yield return WaitAll(base.StartupEx());

        ReadLines(levelPackageConfigurationsFile, row => levelPackageConfigurations.Add(new(row)));
        ReadLines(levelConfigurationsFile, row => AddLevelConfiguration(levelConfigurations, row));
        ReadLines(characterConfigurationsFile, row => characterConfigurations.Add(new(row)));
        ReadCharacterLevels();
        ReadLines(rewardsConfigFile, row => AddRewardConfiguration(rewardConfigurations, row));
        ReadLines(otherCostsConfigurationFile, row => otherCostConfigurations.Add(new(row)));
        ReadLines(friendInviteRewardConfigurationFile, row => friendInviteRewardConfigurations.Add(new(row)));
        ReadLines(glimPremiumCurveConfigurationFile, row => glimPremiumConfigurations.Add(new(row)));

        Pushwoosh.Disabled = !pushwooshEnabled;
        Pushwoosh.AppCode = pushwooshAppCode;
        Pushwoosh.GcmProjectNumber = pushwooshGcmProjectNumber;
    }

    /// <summary>
    /// The type parameter gives the null a type, so a call can log and still stand as an arm of
    /// either factory's switch.
    /// </summary>
    private static T? Drop<T>(string reason) where T : class
    {
        Log.Message(reason);
        return null;
    }

    private void ReadCharacterLevels()
    {
        // Copied to a list because the tables are walked twice, once for the log and once for
        // reading.
        var tables = characterLevelConfigurationsFiles.OfType<TextAsset>().ToList();
        Log.Message("Found Character Config Files: \n" + string.Concat(tables.Select(table => $"  {table.Name}\n")));
        // ReadLines catches failures table by table, so a bad row in one file does not keep the
        // next from loading.
        foreach (var table in tables)
            ReadLines(table, AddCharacterConfigInformation);
    }
}
