using Glimhop.Bake;

namespace Glimhop.Tests;

/// <summary>The real game in a level of the test's own: a long slope down to the right, which ends at a lethal wall.</summary>
public abstract class CourseTest : GameTest
{
    /// <summary>The floor is at 8 on the left, and falls by 1 in 8.</summary>
    const string Course = """
        theme: wood
        objects:
          - Room: 0,8~0 32,4~0 lethal 32,20~0 normal 0,20~0
          - Start: 1,8 snap=0.42 turn=0
          - Finish: 30,18
        """;

    protected static LevelState State => LevelStateManager.instance.State;

    protected static LevelInfo Played => Level("wood_1");

    protected Body Ball => Game.Find<CharacterPhysics>().CharacterBody;

    /// <summary>Builds the course with these objects, written as in a level source, and enters it.</summary>
    protected void Enter(string objects, string view = "0,0 32,22", int glims = 0)
    {
        var entries = $"- View: {view}\n{objects}".ReplaceLineEndings("\n  ");
        Played.sLevelData = LevelCompiler.Compile($"{Course}\n  {entries}", glims);
        JumpIntoLevel(Played.name);
    }

    protected void Play() => new Player(Game).GetPlaying();

    protected void RollTo(float x) => Game.WaitUntil(() => Ball.Position.X > x);

    protected void RollToDeath() => Game.WaitUntil(() => State == LevelState.Dead, seconds: 20);

    protected bool IsOn(SwitchSystem.SwitchName name) => Game.Find<SwitchSystem>().IsSwitchOn(name);

    /// <summary>The placed objects of a template, from left to right.</summary>
    protected List<SceneObject> Placed(string template) =>
        [.. Game.FindAll($"°{template}").OrderBy(placed => placed.Transform.Position.X)];

    protected static bool Shows(SceneObject placed, string part) => placed.SelfAndDescendants().Any(shown => shown.Name == part);

    protected static Body BodyOf(SceneObject placed) => placed.GetComponentInChildren<Body>()!;

    protected static void AffordCheckpoints() =>
        CoinProfile.instance.IncreaseCoins(100, GameTracker.ResourceLocation.InLevelPickupReward);

    /// <summary>Lets the first character break barriers.</summary>
    protected static void GrowUp() => CharacterManager.instance.SelectedCharacter.CharacterLevel = Character.skillLevelDivisor;
}
