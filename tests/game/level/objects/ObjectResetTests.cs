/*
 * Rolls a ball through one course per object template, up to its death, and checks what a
 * checkpoint start and a full retry give back. Cases maps each template to a course and to a test
 * that tells whether an object has changed; Templates feeds the names to the theory. The string
 * builders below write the courses that several kinds share. The same two objects are followed
 * through the whole run, so a reset has to restore them in place.
 */
namespace Glimhop.Tests;

public sealed class ObjectResetTests : CourseTest
{
    /// <summary>
    /// Sensors and plates go off again once the ball has left them, so without this setting no
    /// change would be left to see after its death.
    /// </summary>
    const string Latching = "allowCharacterSwitchOff=false";

    /// <summary>Each object stands once before the checkpoint and once after it, and the rolling ball changes both.</summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["Key"] = new("- Key: 6,7 20,5 snap=0.5",
            key => key.RequireComponent<InventoryItem>().state != InventoryItemState.UNCOLLECTED),
        ["Door"] = new("- Key: 3,7 5,7 snap=0.5\n- Door: 8,7 20,5 snap=0", door => !Shows(door, "Leaf")),
        ["Button"] = new(Switches("Button", "switchCountTillBreak=1"), button => Shows(button, "button_broken")),
        ["Lever"] = new(Switches("Lever"), lever => Shows(lever, "lever_on")),
        ["Sensor"] = new(Switches("Sensor", Latching), sensor => Shows(sensor, "overlay_on")),
        ["Plate"] = new(Switches("Plate", Latching).Replace("snap=0", "snap=0.02"), plate => Shows(plate, "plate_on")),
        ["Cable"] = new("""
            - Button: { at: '6,7', snap: 0, switchName: OFF1, with: [ Cable: '6,8 6,12' ] }
            - Button: { at: '20,5', snap: 0, switchName: OFF2, with: [ Cable: '20,6 20,12' ] }
            """, cable => cable.RequireComponent<Renderer>().Material.GetFloat(CableSwitchListener.FadeParameter) > 0),
        ["Gate"] = new($"{Switches("Button")}\n{Driven("Gate")}", gate => !Shows(gate, "Solid")),
        ["Mover"] = new(EarlyAndLate("Mover", "path: '0,0 0,2', curve"), HasMoved),
        ["Rotor"] = new(EarlyAndLate("Rotor", "rotationCurve"), HasTurned),
        ["SwitchMover"] = new($"{Switches("Button")}\n{Driven("SwitchMover", ", path: '0,0 0,2'")}", HasMoved),
        ["SwitchRotor"] = new($"{Switches("Button")}\n{Driven("SwitchRotor")}", HasTurned),
        ["TouchMover"] = new(Trodden("TouchMover", "path: '0,0 0,-2'"), HasMoved),
        ["TouchRotor"] = new(Trodden("TouchRotor", "rotationCurve: '0:0 0.5:0 1:0.25'"), HasTurned),
        ["AttackBarrier"] = new("- AttackBarrier: 6,8.5 switchName=OFF1\n- AttackBarrier: 20,7 switchName=OFF2",
            barrier => !Shows(barrier, "Sign")),
        ["VanishingBlock"] = new("- VanishingBlock: 6,7 20,5 snap=0.04 vanishingTime=0.05", block => !Shows(block, "Solid"),
            IsSaved: false),
        ["VanishingWheel"] = new("- VanishingWheel: 6,7 20,5 snap=1.68 vanishingRotations=1 speedFactor=-1",
            wheel => !Shows(wheel, "Solid"), IsSaved: false),
        ["Boulder"] = Falling("Boulder"),
        ["Crate"] = Falling("Crate"),
        ["Glim"] = new("- Glim: 6,7 20,5 snap=0.5", glim => !glim.RequireComponent<Collider>().Enabled, Glims: 2),
    };

    public static TheoryData<string> Templates => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Templates))]
    public void It_comes_back_as_it_was_at_the_checkpoint_or_at_the_start(string template)
    {
        var (objects, hasChanged, isSaved, glims) = Cases[template];
        // An attack barrier with its default settings stays shut to a character that has not grown
        // up, and its case would then never change.
        GrowUp();
        AffordCheckpoints();
        // The checkpoint at x 13 parts the pair: the first object stands near x 6, the second at x
        // 20.
        Enter($"- Checkpoint: 13,6 snap=0 id=1\n{objects}", glims: glims);
        var both = Placed(template);
        Expect(false, false);

        Play();
        RollToDeath();
        Expect(true, true);

        Game.Click("LC_FromCheckpoint");
        // A saved kind keeps the change made before the checkpoint. The second object was changed
        // after it and goes back in either case.
        Expect(isSaved, false);

        Play();
        RollToDeath();
        // The first object is left out because its state depends on the kind: a vanishing block at
        // x 6 lies behind the new start, while a crate falls without being touched.
        Assert.True(hasChanged(both[1]));

        // A retry goes back past the checkpoint, so that even a saved change is undone.
        Game.Click("LC_Retry");
        Expect(false, false);

        Play();
        RollToDeath();
        Expect(true, true);

        void Expect(bool first, bool second)
        {
            // Gives what a death or a click sets going half a second to take effect before both
            // are read.
            Game.Wait(0.5);
            Assert.Equal([first, second], both.Select(hasChanged));
        }
    }

    /// <summary>
    /// Each switch has a name of its own, so the early one cannot work what belongs to the late
    /// one.
    /// </summary>
    static string Switches(string kind, string settings = "") =>
        $"- {kind}: 6,7 snap=0 switchName=OFF1 {settings}\n- {kind}: 20,5 snap=0 switchName=OFF2 {settings}";

    /// <summary>
    /// The settings go inside braces and must bring their own leading comma, as in ", path: '0,0
    /// 0,2'".
    /// </summary>
    static string Driven(string kind, string settings = "") =>
        $"- {kind}: {{ at: '6,12', switchName: OFF1{settings} }}\n- {kind}: {{ at: '20,12', switchName: OFF2{settings} }}";

    /// <summary>The second sets off when the ball is past the checkpoint.</summary>
    static string EarlyAndLate(string kind, string curve) =>
        $"- {kind}: {{ at: '6,12', {curve}: '0:0 1:0.4' }}\n- {kind}: {{ at: '20,12', {curve}: '0:0 5:0 5.5:0.4' }}";

    static string Trodden(string kind, string motion) => string.Join('\n', new[] { "6,7", "20,5" }.Select(at =>
        $"- {kind}: {{ at: '{at}', snap: 0.02, {motion}, with: [ Platform: '-0.5,0 0.5,0 thick:0.3' ] }}"));

    /// <summary>
    /// The body starts at y 12 and counts as changed below 11.9, so it must also hang still through
    /// the half second in Expect before play begins.
    /// </summary>
    static Case Falling(string kind) =>
        new($"- Ledge: 4,10.5 22,10.5\n- {kind}: 6,12 20,12", loose => BodyOf(loose).Position.Y < 11.9f, IsSaved: false);

    /// <summary>
    /// The object's transform stays at the starting place while its body travels, so the gap
    /// between them is the distance moved.
    /// </summary>
    static bool HasMoved(SceneObject mover) => Vector2.Distance(BodyOf(mover).Position, mover.Transform.Position2D) > 0.1f;

    static bool HasTurned(SceneObject rotor) => MathF.Abs(Maths.DeltaAngle(rotor.Transform.Angle, BodyOf(rotor).Rotation)) > 5;

    /// <summary>
    /// IsSaved says whether a change made before the checkpoint outlasts a start from there; Glims
    /// is passed on to Enter.
    /// </summary>
    sealed record Case(string Objects, Func<SceneObject, bool> HasChanged, bool IsSaved = true, int Glims = 0);
}
