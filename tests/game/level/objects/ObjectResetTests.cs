namespace Glimhop.Tests;

public sealed class ObjectResetTests : CourseTest
{
    /// <summary>Each object stands once before the checkpoint and once after it, and the rolling ball changes both.</summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["Key"] = new("- Key: 6,7 20,5 snap=0.5",
            key => key.RequireComponent<InventoryItem>().state != InventoryItemState.UNCOLLECTED),
        ["Door"] = new("- Key: 3,7 5,7 snap=0.5\n- Door: 8,7 20,5 snap=0", door => !Shows(door, "Leaf")),
        ["Button"] = new(Switches("Button", "switchCountTillBreak=1"), button => Shows(button, "button_broken")),
        ["Lever"] = new(Switches("Lever"), lever => Shows(lever, "lever_on")),
        ["Gate"] = new($"{Switches("Button")}\n{Driven("Gate")}", gate => !Shows(gate, "Solid")),
        ["SwitchMover"] = new($"{Switches("Button")}\n{Driven("SwitchMover", ", path: '0,0 0,2'")}",
            mover => BodyOf(mover).Position.Y > 12.5f),
        ["SwitchRotor"] = new($"{Switches("Button")}\n{Driven("SwitchRotor")}",
            rotor => MathF.Abs(Maths.DeltaAngle(0, BodyOf(rotor).Rotation)) > 20),
        ["AttackBarrier"] = new("- AttackBarrier: 6,8.5 switchName=OFF1\n- AttackBarrier: 20,7 switchName=OFF2",
            barrier => !Shows(barrier, "Sign")),
        ["VanishingBlock"] = new("- VanishingBlock: 6,7 20,5 snap=0.04 vanishingTime=0.05", block => !Shows(block, "Solid"),
            IsSaved: false),
        ["Boulder"] = new("- Ledge: 4,10.5 22,10.5\n- Boulder: 6,12 20,12",
            boulder => BodyOf(boulder).Position.Y < 11.9f, IsSaved: false),
    };

    public static TheoryData<string> Templates => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Templates))]
    public void It_comes_back_as_it_was_at_the_checkpoint_or_at_the_start(string template)
    {
        var (objects, hasChanged, isSaved) = Cases[template];
        GrowUp();
        CoinProfile.instance.IncreaseCoins(100, GameTracker.ResourceLocation.InLevelPickupReward);
        Enter($"- Checkpoint: 13,6 snap=0 id=1\n{objects}");
        var both = Placed(template);
        Expect(false, false);

        Play();
        RollToDeath();
        Expect(true, true);

        Game.Click("LC_FromCheckpoint");
        Expect(isSaved, false);

        Play();
        RollToDeath();
        Assert.True(hasChanged(both[1]));

        Game.Click("LC_Retry");
        Expect(false, false);

        Play();
        RollToDeath();
        Expect(true, true);

        void Expect(bool first, bool second)
        {
            Game.Wait(0.5);
            Assert.Equal([first, second], both.Select(hasChanged));
        }
    }

    static string Switches(string kind, string settings = "") =>
        $"- {kind}: 6,7 snap=0 switchName=OFF1 {settings}\n- {kind}: 20,5 snap=0 switchName=OFF2 {settings}";

    static string Driven(string kind, string settings = "") =>
        $"- {kind}: {{ at: '6,12', switchName: OFF1{settings} }}\n- {kind}: {{ at: '20,12', switchName: OFF2{settings} }}";

    sealed record Case(string Objects, Func<SceneObject, bool> HasChanged, bool IsSaved = true);
}
