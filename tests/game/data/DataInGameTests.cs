/*
 * Runs the whole game to check that progress outlives a kill, that save trouble is told to the
 * player, and that texts follow the language. The game is not started by the base class, because
 * tests first set the locale, the file system or the files in the data folder. Tests of the save
 * change the profiles through their services, restart with kill: true and read the values back.
 * The final test swaps the boot scene for one that goes straight to a level through LevelLoader.
 */
namespace Glimhop.Tests;

/// <summary>The save file and the texts as the whole game uses them.</summary>
public class DataInGameTests() : GameTest(start: false)
{
    [Fact]
    public void Spending_energy_saves_once_and_survives_a_crash()
    {
        Game.Start();
        // Drops what starting the game logged, so that the count below covers the two changes
        // alone.
        Host.Logged.Clear();

        CoinProfile.instance.IncreaseCoins(5, GameTracker.ResourceLocation.PuzzleReward);
        EnergyManager.instance.UseEnergy(1, forceDecrease: false, default);
        Game.Wait(1);

        Assert.Single(Host.Logged, entry => entry.Text == "Writing Profile");
        Game.Restart(kill: true);
        // A new game holds 10 coins and 30 energy: 10 + 5 gives 15, and 30 - 1 gives 29.
        Assert.Equal((15, 29), (CoinProfile.instance.coins, EnergyManager.instance.energy));
    }

    [Fact]
    public void A_win_a_story_a_barrier_and_spent_coins_survive_a_kill_at_once()
    {
        Game.Start();
        var player = new Player(Game);
        var story = LevelPackages.instance.Targets.OfType<StoryInfo>().First();
        player.Pass(story);
        var level = Level("wood_1");
        var run = player.Play(level, Route.Of(level.name)[0]);
        Assert.True(run.IsWon);
        var (trophies, glims) = (level.GetCollectedTrophiesCount(ATrophy.TrophyClass.Normal), GlobalGlimProfile.instance.glims);
        // The kill comes a tenth of a second after the win, so the save has to be on disk by then.
        Game.Wait(0.1);

        Game.Restart(kill: true);
        // Looked up again by name, so that the asserts read what the restarted game loaded and not
        // objects of the killed one.
        level = Level("wood_1");
        Assert.True(level.IsTargetDone() && Target(story.name).IsTargetDone());
        Assert.Equal((trophies, glims), (level.GetCollectedTrophiesCount(ATrophy.TrophyClass.Normal), GlobalGlimProfile.instance.glims));

        var barrier = LevelPackages.instance.Targets.OfType<BarrierInfo>().First();
        barrier.SetDone();
        CoinProfile.instance.DecreaseCoins(3, GameTracker.ResourceLocation.EnergyShop);
        Game.Wait(0.1);
        Game.Restart(kill: true);
        Assert.True(Target(barrier.name).IsTargetDone());
        Assert.Equal(7, CoinProfile.instance.coins);
    }

    [Theory]
    [InlineData("damaged", "Your saved game could not be read. It is kept as Profile.dat.damaged, and a new game has begun.")]
    [InlineData("full", "The game cannot save Profile.dat: the disk is full. Free some space on it, and the game will save again.")]
    [InlineData("German", "Das Spiel kann nicht speichern: Wo die Datei Profile.dat hingehört, liegt schon etwas anderes, "
        + "etwa ein Ordner. Verschiebe es, dann speichert das Spiel wieder.")]
    [InlineData("preferences", "The game cannot save: something else, such as a folder, lies where the file Preferences.json "
        + "belongs. Move it away, and the game will save again.")]
    public void A_set_aside_save_and_a_disk_that_takes_no_save_are_told_once_in_the_players_language(string trouble, string told)
    {
        // Told by cause and file name: the system's words, in its own language and with the whole path, stay in the log.
        var data = Directory.CreateDirectory(Host.DataFolder).FullName;
        // Used by "German" and "preferences", which put a folder at this path. For the other two
        // cases nothing is placed here, and the clean-up below finds no folder to delete.
        var inTheWay = Path.Combine(data, trouble == "German" ? "Profile.dat" : Preferences.FileName);
        switch (trouble)
        {
            case "damaged":
                File.WriteAllBytes(Path.Combine(data, "Profile.dat"), [1, 2, 3]);
                break;
            case "full":
                const int noSpaceLeft = 28;
                // Contains, and not EndsWith, also catches the temporary file Profile.dat.tmp.
                // Other files are still written.
                Host.Files = new FailingFileSystem((operation, path) => operation == "WriteNew" && path.Contains("Profile.dat"))
                {
                    ErrorCode = noSpaceLeft,
                };
                break;
        }
        Host.Locale = trouble == "German" ? "de_DE" : "en_US";

        Game.Start();
        if (trouble is "German" or "preferences")
        {
            // A folder with something in it, which appeared while the game ran: it is not the game's to remove.
            File.Delete(inTheWay);
            Directory.CreateDirectory(Path.Combine(inTheWay, "notes"));
            Profile.instance.Write();
            Preferences.SetInt("volume", 2);
            Preferences.Save();
        }
        Assert.Equal(told, ReadNotice());
        // Provokes the same failure a second time, with a changed preference so that there is
        // something new to save; no second notice may follow.
        Profile.instance.Write();
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        Game.Wait(1);

        Assert.False(Notices.IsShown);
        // Takes the trouble away before the test ends, so that later saves can succeed.
        Host.Files = new DiskFileSystem();
        if (Directory.Exists(inTheWay))
            Directory.Delete(inTheWay, recursive: true);
        Host.Logged.RemoveAll(entry => entry.Text.StartsWith("The profile could not be saved", StringComparison.Ordinal)
            || entry.Text.StartsWith("The preferences could not be saved", StringComparison.Ordinal));
        if (trouble == "damaged")
        {
            ExpectProblem("Exception during Deserialize Profile: ");
            ExpectProblem("Deserializing persistent profile failed!");
        }
    }

    [Fact]
    public void In_a_level_a_notice_waits_until_the_ball_is_not_in_play()
    {
        Game.Start();
        JumpIntoLevel("wood_1");
        var player = new Player(Game);
        player.GetPlaying();

        DamagedFiles.Report("atlas0.png");
        Game.Wait(0.5);
        Assert.False(Notices.IsShown);

        player.Pause();
        Assert.Contains("atlas0.png", ReadNotice());
        // Reading the notice must not resume the level.
        Assert.Equal(LevelState.Pause, LevelStateManager.instance.State);
    }

    [Theory]
    [InlineData("de_DE", "German")]
    [InlineData("fr_FR", "French")]
    [InlineData("it_IT", "Italian")]
    [InlineData("es_ES", "Spanish")]
    [InlineData("pt_BR", "Portuguese")]
    [InlineData("pt_PT", "Portuguese")]
    [InlineData("nl_NL", "Dutch")]
    [InlineData("tr_TR", "Turkish")]
    [InlineData("ru_RU", "Russian")]
    [InlineData("ja_JP", "English")]
    [InlineData("xx_YY", "English")]
    public void The_game_starts_with_all_its_levels_and_texts_in_any_locale(string locale, string language)
    {
        // The culture governs how numbers are parsed and printed, Host.Locale which language is
        // chosen. Both are set before the start, because the tables and texts are loaded during
        // it.
        using var system = new SystemCulture(locale.Replace('_', '-'));
        Host.Locale = locale;

        Game.Start();

        Assert.Equal(language, Game.Find<Localizer>().currentLanguage);
        Assert.Equal(24, LevelPackages.instance.Targets.OfType<LevelInfo>().Count());
        Assert.All(CharacterManager.instance.characters, character =>
            Assert.DoesNotContain("ERR:", Game.Find<Localizer>().Text($"LC_Char{character.Id}Name")));
    }

    /// <summary>
    /// The fourth trophy, at index 3, is the special one. With 2 collected, ordinary trophies are
    /// still open, so missing it earns no "Try again!". With 3 collected it is the one left, and
    /// the remark depends on whether this run reaches it. With 4 it was collected before.
    /// </summary>
    [Theory]
    [InlineData(2, false, "Fantastic!")]
    [InlineData(3, false, "Try again!")]
    [InlineData(3, true, "Fantastic!")]
    [InlineData(4, false, "Fantastic!")]
    public void Only_a_missed_special_trophy_is_told_to_try_again(int trophiesBefore, bool reachesSpecial, string remark)
    {
        Game.Start();
        var level = Level("wood_1");
        foreach (var trophy in level.trophies.Take(trophiesBefore))
            TargetProfile.instance.SetTrophyCollected(level, trophy!);
        TargetManager.instance.SetSelectedTarget(level, showTargetInfo: false);
        level.OnLevelReset();
        // Set after OnLevelReset, so that the reset cannot undo it.
        level.trophies[3]!.forceCollected = reachesSpecial;

        var text = new UiText();
        Stage.Add(new SceneObject("Remark", new RectTransform(), text, new WinScreenAnnotationText()));
        Host.RunFrames(2);

        Assert.Equal(remark, text.Text);
    }

    [Fact]
    public void The_first_level_has_a_sign_in_the_player_s_language_that_the_ball_passes_through()
    {
        Game.Start();
        JumpIntoLevel("wood_1");
        var words = Game.Find<LocalizedTextMesh>();
        SceneObject sign = words.SceneObject.Parent!.Parent!;
        // Kept as a string before the switch, because the same UiText then takes the German words.
        string english = words.RequireComponent<UiText>().Text;

        Game.Find<Localizer>().SetLanguage("German");
        Host.RunFrames();

        Assert.Equal(("Tap to hop!", "Tippen zum Hüpfen!"), (english, words.RequireComponent<UiText>().Text));
        // Inactive children are searched too, so a collider that is switched on later would also
        // be found.
        Assert.Empty(sign.GetComponentsInChildren<Collider>(includeInactive: true));
    }

    [Fact]
    public void A_level_that_is_the_first_scene_shows_tap_to_start_once_its_screens_are_laid_out()
    {
        // Builds a new scene list and passes a copy of the definition, so the shared
        // GlimhopGame.Definition stays as it is for other tests.
        SceneDefinition[] levelFirst = [.. GlimhopGame.Definition.Scenes.Select(scene => scene.Name == SceneNames.Boot ? LevelBoot : scene)];
        List<string> screens = [];
        Host.Start(GlimhopGame.Definition with { Scenes = levelFirst });
        Game.WaitUntil(() => Stage.SceneName == SceneNames.Level);
        // Subscribes when the level scene is loaded but not yet ready: earlier there is no
        // LayerManager of that scene to find, and later the first screens would be missed.
        Stage.FindComponent<LayerManager>()!.LayerChanged += (layer, _, state) =>
        {
            if (layer == Layers.Screens)
                screens.Add(state);
        };
        Game.WaitUntil(() => Game.IsSceneReady);

        Assert.Equal([Screens.Start, Screens.Pause, Layers.Nothing, Screens.TapToStart], screens.Take(4));
    }

    // The boot scene as it is, but for the scene that it asks for.
    static SceneDefinition LevelBoot => new(SceneNames.Boot, () =>
    [
        new SceneObject("Boot",
            new PersistentSingletonFactory
            {
                persistentSingletonTemplates = [DeveloperTools.Template, Sounds.Controller, PersistentServices.Template],
            },
            new LevelLoader()),
    ]);

    sealed class LevelLoader : InitializationBehaviour
    {
        protected override IEnumerable StartupEx()
        {
            yield return base.StartupEx();
            // Both services must exist before the next line uses TargetManager.instance and looks
            // up the level.
            yield return WaitAll(WaitForService<TargetManager>(), WaitForService<LevelPackages>());
            // The target is chosen before the scene is loaded, so that the level scene finds it
            // set.
            TargetManager.instance.SetSelectedTarget(Level("wood_1"), showTargetInfo: false);
            Stage.Load(SceneNames.Level);
        }
    }
}
