namespace Glimhop.Scenes;

/// <summary>The savegames that a tester can restart from, made from the level table so that they never go stale.</summary>
public static class StoredSavegames
{
    const int Plenty = 500;
    const int SomeEnergy = 30;

    static readonly (string Name, string FirstOpenTarget)[] Stages =
    [
        ("At the start", "story_intro"),
        ("Wood done", "barrier_caves"),
        ("Caves done", "barrier_sky"),
        ("Sky done", "story_end"),
    ];

    /// <summary>Nothing is made until they are enumerated.</summary>
    public static IEnumerable<TextAsset> All() => Stages.Select(stage => Savegame(stage.Name, stage.FirstOpenTarget));

    /// <summary>Full wallets, and every target before the given one done with its three trophies.</summary>
    static TextAsset Savegame(string name, string firstOpenTarget)
    {
        var profile = new SerializedProfile();
        profile.serializedCoins.coins.Set(Plenty);
        profile.serializedGlims.glims.Set(Plenty);
        profile.serializedEnergy.energy.Set(SomeEnergy);
        foreach (var target in LevelPackages.instance.Targets.TakeWhile(target => target.name != firstOpenTarget))
        {
            List<int> trophies = target is LevelInfo ? [.. Enumerable.Range(1, ATrophy.NormalTrophiesPerLevel)] : [];
            profile.serializedLevels.Add(new SerializedLevel(target.name) { done = true, collectedLevelTrophies = trophies });
        }
        return new TextAsset(name, ProfileSerializer.Serialize(profile, out var bytes) ? bytes : []);
    }
}
