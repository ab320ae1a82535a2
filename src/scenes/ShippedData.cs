/*
 * Turns the baked files into the configuration tables and the localizer object. Table and
 * Localization both go through Shipped, which loads one file and turns a file failure into a
 * logged error, a damage report and an empty asset, so that one bad file does not keep the others
 * from loading.
 */
namespace Glimhop.Scenes;

/// <summary>The services that read the baked tables and languages.</summary>
public static class ShippedData
{
    public static Configuration Configuration() => new()
    {
        version = App.Game.Version,
        levelPackageConfigurationsFile = Table("packages"),
        levelConfigurationsFile = Table("levels"),
        characterConfigurationsFile = Table("characters"),
        characterLevelConfigurationsFiles = [Table("character_levels")],
        rewardsConfigFile = Table("rewards"),
        otherCostsConfigurationFile = Table("costs"),
        friendInviteRewardConfigurationFile = Table("friend_invites"),
        glimPremiumCurveConfigurationFile = Table("speed_up_prices"),
    };

    /// <summary>Every language that was baked, and the selector that picks one.</summary>
    public static SceneObject Localization()
    {
        // The query is lazy: the files are read when the list below is filled, and the name of
        // each asset serves as the name of its language.
        var languages = App.Host.Files.List(StreamingAssets.PathOf(DataFolders.Languages))
            .Select(Shipped)
            .Select(table => new ConfigurableLocalizer.LanguageNameAndTextFile(table.Name, table));
        return new SceneObject("Localization",
            new ConfigurableLocalizer { isSingleton = true, localisations = [.. languages] },
            new LanguageSelector());
    }

    private static TextAsset Table(string name) => Shipped($"{DataFolders.Tables}/{name}.csv");

    /// <summary>A file that cannot be read is named, and then read as empty.</summary>
    private static TextAsset Shipped(string file)
    {
        try
        {
            return TextAsset.Load(file);
        }
        catch (Exception fault) when (fault.IsFileFailure)
        {
            Log.Error($"The file {StreamingAssets.PathOf(file)} cannot be read: {fault.Message}");
            DamagedFiles.Report(System.IO.Path.GetFileName(file));
            // The empty asset keeps the bare file name, as levels.csv gives levels, so a damaged
            // language still has its entry in the localizer.
            return new(System.IO.Path.GetFileNameWithoutExtension(file), []);
        }
    }
}
