/*
 * Base for tests of the game's services without its screens. The constructor starts a host on a
 * definition with a single scene, and Build fills that scene with the services, whose shipped
 * tables it swaps for the small ones below. Tests then change targets, move the clock or restart
 * through the helpers. Dispose fails a test that logged a problem it did not expect.
 */
namespace Glimhop.Tests;

/// <summary>The game's real services with no screens, on small tables that do not move when the campaign is tuned.</summary>
public abstract class ModelTest : IDisposable
{
    protected const GameTracker.ResourceLocation Anywhere = GameTracker.ResourceLocation.CheatGuiSource;

    /// <summary>
    /// Tests depend on the row order and on single cells. For example, first names the later row
    /// second, which must not count as its pre-target, and its energy costs 2;1;1 add up to the 4
    /// that a first start takes.
    /// </summary>
    private const string Levels = """
        Type,Name,LevelPackage,Spline,Bias,PreLevels,TrophyCost,EnergyCosts,Glims,Trophy0,TParam0,Trophy1,TParam1,Trophy2,TParam2,Trophy3,TParam3,Rewards
        LEVEL,first,Core,a,0,second,,2;1;1,3,FINISH,0,GLIMS,-1,TIME,12.34,GLIMSINJUMPS,2;1,1;coins;2;tile_0
        STORY,story,Core,a,0,first,,,,,,,,,,,,
        LEVEL,second,Core,a,0,story,,1,0,,0,,0,,0,,0,7;tile_1
        BARRIER,gate,Core,a,0,second,2,,,,,,,,,,,
        LEVEL,third,Core,a,0,gate;first,,,0,,0,,0,,0,,0,
        BARRIER,last_gate,Core,a,0,third,9,,,,,,,,,,,
        LEVEL,bonus,Extra,a,0,third,,1,0,,0,,0,,0,,0,
        """;

    /// <summary>
    /// The Rewards column above refers to these ids, so a renamed id has to change in both tables.
    /// </summary>
    private const string Rewards = """
        ID,Type,Params
        coins,Coins,50
        glims,Glims,50
        tile_0,PuzzleTile,puzzle_2;0
        tile_1,PuzzleTile,puzzle_2;1
        puzzle_2_reward,Character,2
        """;

    private static readonly GameDefinition Definition = new("Test", "1.0", [new SceneDefinition("Model", Build)]);

    protected ModelTest() => Start();

    protected HeadlessHost Host { get; } = new();

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        // Comes after the host is disposed, so a failure here cannot leave it running for the next
        // test.
        Host.ExpectNoProblems();
    }

    protected static TargetInfo Target(string name) => LevelPackages.instance.Targets.First(target => target.name == name);

    protected static LevelInfo Level(string name) => (LevelInfo)Target(name);

    /// <summary>Puts a new object with these parts into the scene.</summary>
    protected static SceneObject Place(params IScenePart[] parts) => Stage.Add(new SceneObject("Object", parts));

    protected void Select(string target)
    {
        TargetManager.instance.SelectedTarget = Target(target);
        Host.RunFrames();
    }

    protected void Pass(double seconds)
    {
        // Moves the clock in one leap and only then runs frames, unlike RunSeconds on the host,
        // which plays the time through.
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.RunFrames();
    }

    /// <summary>Kills the game, so that only what it saved by itself is there at the next start.</summary>
    protected void KillAndRestart(double secondsAway = 0)
    {
        Host.Kill();
        // The clock moves while the game is down, so the next start finds the time already gone.
        Host.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        Start();
    }

    protected void ExpectProblem(string text) => Host.ExpectProblem(text);

    private static IEnumerable<SceneObject> Build()
    {
        // A second load finds the services up, and comes with a loading step.
        if (Profile.DoesSingletonInstanceExist)
            return [SceneParts.Services().With(new LoadingScreenManagerDelayer { delay = 0 })];

        var sound = new PersistentSingletonFactory { persistentSingletonTemplates = [Sounds.Controller] };
        var services = PersistentServices.Template.Create().With(new Persistent());
        // The services are still inactive here, so a search without includeInactive could miss the
        // tables.
        var tables = services.GetComponentInChildren<Configuration>(includeInactive: true)!;
        tables.levelPackageConfigurationsFile = new("packages", "name,prePackages\nCore,\nExtra,Core");
        tables.levelConfigurationsFile = new("levels", Levels);
        tables.rewardsConfigFile = new("rewards", Rewards);
        tables.characterConfigurationsFile = new("characters", "id,initiallyUnlocked\n1,yes\n2,no\n3,no");
        tables.characterLevelConfigurationsFiles = [new("steps", "id,glims,timeInSec\n1,1,0\n1,10,600\n2,5,0\n2,10,600")];
        tables.glimPremiumCurveConfigurationFile = new("prices", "Glims,Premium\n0,0\n10,5\n100,20");

        // Has to follow the table changes: activation starts the services, and they would
        // otherwise come up with the shipped tables.
        services.SetActive(true);
        return [new SceneObject("Boot", sound), services, SceneParts.Services()];
    }

    private void Start()
    {
        Host.Start(Definition);
        // Gives the services frames to come up before the test's own code uses them.
        Host.RunFrames(2);
    }
}
