/*
 * Checks the catalogue of packages and targets on the tables of ModelTest: numbering, unlocking,
 * selection, energy costs, secret hints and level files. The expected values follow from the rows
 * there, so a changed row can break tests here. Tests about selection go through TargetManager,
 * which can set a target at once, after a delay or after the next scene load.
 */
namespace Glimhop.Tests;

public class CatalogueTests : ModelTest
{
    /// <summary>
    /// The package selected at the moment, read anew at each use; on a new profile that is Core.
    /// </summary>
    private static PackageInfo Core => LevelPackages.instance.SelectedLevelPackage!;

    [Fact]
    public void Only_levels_are_numbered_and_only_earlier_rows_open_a_target()
    {
        // Stories and barriers take no number, and the count begins again in each package, so
        // bonus is 1.
        Assert.Equal([1, 2, 3, 1], LevelPackages.instance.Targets.OfType<LevelInfo>().Select(level => level.index));
        Assert.Empty(Target("first").preTargets);
        // The row says gate;first, but the pre-targets come in table order.
        Assert.Equal([Target("first"), Target("gate")], Target("third").preTargets);
        Assert.Equal([Target("third")], Target("bonus").preTargets);
    }

    [Fact]
    public void One_done_pre_target_unlocks_a_target_and_tells_its_views()
    {
        var notices = 0;
        Target("third").Changed += _ => notices++;
        Assert.False(Target("third").IsTargetUnlocked());

        // Third also names first, which is not done; one of the two is enough.
        Target("gate").SetDone();

        Assert.True(Target("third").IsTargetUnlocked());
        Assert.NotEqual(0, notices);
    }

    [Fact]
    public void A_package_opens_with_a_done_record_of_a_pre_package()
    {
        var extra = LevelPackages.instance.GetPackageInfo("Extra");
        Assert.Equal((true, false), (Core.IsUnlocked(), extra.IsUnlocked()));
        // Asking whether a package is unlocked must not write a record for it.
        Assert.Empty(Profile.instance.serializedProfile.serializedLevelPackages);

        TargetProfile.instance.SetLevelPackageDone(Core);
        Assert.True(extra.IsUnlocked());

        var failed = false;
        // Names are matched by case, so core is not found: the callback runs and the selection
        // stays where it was.
        LevelPackages.instance.SelectLevelPackage("core", () => failed = true);
        Assert.Equal((true, "Core"), (failed, Core.name));
        ExpectProblem("Package core not found!");
    }

    /// <summary>
    /// From second, the next target is the barrier gate. Until it is done, the selection stays and
    /// nothing is queued; afterwards the immediate selection goes to gate, while the queue goes
    /// past it to third. Last_gate is never done here, so third stays put, and so do the last
    /// target of Core and bonus, which belongs to another package.
    /// </summary>
    [Theory]
    [InlineData("first", false, "story", "story")]
    [InlineData("second", false, "second", null)]
    [InlineData("second", true, "gate", "third")]
    [InlineData("third", true, "third", null)]
    [InlineData("last_gate", true, "last_gate", null)]
    [InlineData("bonus", true, "bonus", null)]
    public void The_selection_passes_a_barrier_only_when_the_way_behind_it_is_open(
        string from, bool thirdIsOpen, string selectedNow, string? queued)
    {
        if (thirdIsOpen)
            Target("gate").SetDone();
        Select(from);

        // Queued first, while the starting target is still selected. The other way round, the
        // queue would be worked out from the target that SelectNextLevel has just moved to.
        Core.SelectNextLevelOnNextSceneLoad();
        Core.SelectNextLevel(triggerNextTargetButton: false, delay: 0);

        Assert.Equal(selectedNow, TargetManager.instance.SelectedTarget!.name);
        Assert.Equal(queued, TargetManager.instance.ToSetOnSceneLoad?.name);
    }

    [Fact]
    public void The_first_delayed_selection_wins()
    {
        var manager = TargetManager.instance;
        manager.SetSelectedTarget(Target("story"), showTargetInfo: true, delay: 0.5f);
        // Must be dropped whole: neither its target nor its showTargetInfo may replace those of
        // the call that is already waiting.
        manager.SetSelectedTarget(Target("third"), showTargetInfo: false, delay: 0.5f);
        Host.RunSeconds(1);

        Assert.Equal((Target("story"), true), (manager.SelectedTarget, manager.ShowTargetInfo));
        Assert.Same(Target("story"), Stage.FindComponent<SelectedStoryBinding>()!.Data);
        Assert.Null(Stage.FindComponent<SelectedLevelBinding>()!.Data);
    }

    [Fact]
    public void A_queued_target_is_selected_after_the_next_scene_has_loaded()
    {
        Select("first");
        Core.SelectNextLevelOnNextSceneLoad();
        Stage.Load(0);

        // The queued target is not set at the load itself: 0.9 s later the old one still stands,
        // and by 1.4 s it has changed.
        Host.RunSeconds(0.9);
        Assert.Same(Target("first"), TargetManager.instance.SelectedTarget);
        Host.RunSeconds(0.5);
        Assert.Equal((Target("story"), null), (TargetManager.instance.SelectedTarget, TargetManager.instance.ToSetOnSceneLoad));
    }

    [Theory]
    [InlineData("first", 4, 3)]
    [InlineData("second", 1, 1)]
    [InlineData("third", 1, 1)]
    public void A_won_level_costs_one_less_but_never_nothing(string name, int before, int after)
    {
        Assert.Equal(before, Level(name).GetFullEnergyCostsToStart());
        TargetProfile.instance.SetTargetDone(Level(name));
        // After the win, 4 becomes 3, but a cost of 1 stays 1.
        Assert.Equal(after, Level(name).GetFullEnergyCostsToStart());
    }

    [Fact]
    public void A_bought_hint_is_not_offered_again()
    {
        var level = Level("first");
        level.RegisterSecret("cave", hintAllowed: true);
        level.RegisterSecret("attic", hintAllowed: false);

        level.UnlockLevelSecretHint();
        // Nothing is left to buy, as attic allows no hint; the second call must neither fail nor
        // list cave twice.
        level.UnlockLevelSecretHint();
        level.UnRegisterSecret("cave");
        // Registering the secret again, as a reload of the level might, must not put the bought
        // hint back on offer.
        level.RegisterSecret("cave", hintAllowed: true);

        Assert.Equal(["cave"], level.GetUnlockedLevelSecretHints());
        Assert.False(level.SecretHintsAvailable());
    }

    /// <summary>
    /// The cases are no file, an empty file and a damaged one. The last text lacks its first
    /// letter, so it matches in upper or lower case.
    /// </summary>
    [Theory]
    [InlineData(null, "Error loading File first")]
    [InlineData(new byte[] { }, "Deserializing level data failed!")]
    [InlineData(new byte[] { 9, 0, 0, 0, 1 }, "eserializ")]
    public void A_level_file_that_is_missing_or_damaged_calls_back_with_nothing(byte[]? file, string problem)
    {
        PlaceLevelFile(file);
        var calls = 0;

        Level("first").LoadFullLevelData(forceReload: false, () => calls++);

        // The callback has to run exactly once even on failure, or a caller that waits for it
        // would be stuck.
        Assert.Equal((1, null), (calls, Level("first").sLevelData));
        ExpectProblem(problem);
    }

    [Fact]
    public void A_level_file_is_read_once()
    {
        LevelDataSerializer.Serialize(new SerializedLevelData { levelThemeVariant = "wood" }, out var file);
        PlaceLevelFile(file);
        Level("first").LoadFullLevelData(forceReload: false, null);
        // From here on no file can be found, so the second call succeeds only with the data kept
        // from the first.
        Host.StreamingAssetsFolder = "nowhere";

        string? theme = null;
        Level("first").LoadFullLevelData(forceReload: false, () => theme = Level("first").sLevelData?.levelThemeVariant);

        Assert.Equal("wood", theme);
    }

    private void PlaceLevelFile(byte[]? bytes)
    {
        // Points the lookup at this test's own data folder. With null, the directory exists but
        // the file does not, which is the missing case.
        Host.StreamingAssetsFolder = Host.DataFolder;
        Directory.CreateDirectory(LevelStorage.GetSerializedLevelDirectoryPath());
        if (bytes is not null)
            File.WriteAllBytes($"{LevelStorage.GetSerializedLevelDirectoryPath()}first.ldat", bytes);
    }
}
