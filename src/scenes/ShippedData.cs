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
        var languages = App.Host.Files.List(StreamingAssets.PathOf(DataFolders.Languages))
            .Select(TextAsset.Load)
            .Select(table => new ConfigurableLocalizer.LanguageNameAndTextFile(table.Name, table));
        return new SceneObject("Localization",
            new ConfigurableLocalizer { isSingleton = true, localisations = [.. languages] },
            new LanguageSelector());
    }

    private static TextAsset Table(string name) => TextAsset.Load($"{DataFolders.Tables}/{name}.csv");
}
