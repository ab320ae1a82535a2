/*
 * Checks the order in which components get their hooks when objects are placed, switched,
 * destroyed and loaded. Probes write "name hook" into one shared list, and some act inside a hook
 * to disturb the engine at that moment. Tests clear that list or skip its start to leave out calls
 * they do not judge.
 */
namespace Glimhop.Tests;

public class HookOrderTests : EngineTest
{
    readonly List<string> calls;

    /// <summary>
    /// The list must exist before the base constructor runs, since the probes of the scene "Next"
    /// write to the same one.
    /// </summary>
    public HookOrderTests() : this([]) { }

    HookOrderTests(List<string> calls) : base(new SceneDefinition("Next", () =>
        [new SceneObject("A", new HookProbe("a", calls)), new SceneObject("B", new HookProbe("b", calls))])) => this.calls = calls;

    [Fact]
    public void AllCreationHooksRunBeforeAnyEnableHook()
    {
        // A disabled component is created but not enabled, while an inactive object gets neither
        // hook.
        Place(
            new SceneObject("Child", Probe("child")),
            new SceneObject("Hidden", Probe("hidden")).Inactive(),
            Probe("parent"),
            new HookProbe("off", calls) { Enabled = false });

        Assert.Equal(["parent created", "off created", "child created", "parent enabled", "child enabled"], calls);
    }

    [Fact]
    public void AComponentCanSwitchItselfInsideItsEnableHook()
    {
        // The tuple assigns from left to right, so the probe goes off and on again within its
        // first enable. HookProbe drops the action before running it, so the second enable does
        // not repeat it.
        Place(Probe("a", "enabled", probe => (probe.Enabled, probe.Enabled) = (false, true)));
        Host.RunFrames();

        Assert.Equal(["a created", "a enabled", "a disabled", "a enabled", "a update"], calls);
    }

    [Fact]
    public void DestroyDisablesEverythingFirstAndNeverEnablesTheDying()
    {
        // The probe tries to switch itself on again while it is being removed, which must not log
        // another enable.
        HookProbe parent = Probe("parent", "removed", probe => (probe.Enabled, probe.Enabled) = (false, true));
        SceneObject root = Place(parent, new SceneObject("Child", Probe("child")), new SceneObject("Off", Probe("off")).Inactive());
        calls.Clear();

        root.Destroy();
        // Destroy takes effect during the next frame, unlike DestroyNow.
        Assert.True(parent.IsAlive);
        Host.RunFrames();

        // The two skipped calls are the updates of parent and child in that frame. "off" was not
        // enabled, so it is removed without being disabled.
        Assert.Equal(["parent disabled", "child disabled", "parent removed", "child removed", "off removed"], calls.Skip(2));
        Assert.False(parent.IsAlive || root.IsAlive);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void HooksMayThrowDestroyAndAddWithoutStoppingOthers()
    {
        HookProbe victim = Probe("victim");
        Place(
            Probe("thrower", "update", _ => throw new InvalidOperationException("on purpose")),
            Probe("killer", "update", probe =>
            {
                victim.DestroyNow();
                probe.SceneObject.AddComponent(Probe("new"));
            }),
            victim,
            Probe("last"));
        Host.RunFrames();

        // The victim dies before its turn and the new component has to wait for a later frame, so
        // neither updates here.
        Assert.Equal(["thrower update", "killer update", "last update"], calls.Where(call => call.EndsWith("update")));
        ExpectProblem("on purpose");
    }

    [Fact]
    public void TheOldSceneIsGoneBeforeTheNewOneBegins()
    {
        SceneObject kept = Place();
        Stage.KeepAcrossLoads(kept);
        // The old scene adds an object while it is being torn down; that one must go too before
        // "a" is created.
        Place(Probe("old", "removed", _ => Place(Probe("stray"))));
        Stage.SceneLoaded += name => calls.Add($"{name} loaded");
        calls.Clear();

        Stage.Load("Next");
        Host.RunFrames();

        Assert.Equal(
            ["stray removed", "a created", "b created", "a enabled", "b enabled", "Next loaded", "a update", "b update"],
            calls.SkipWhile(call => call != "stray removed"));
        Assert.True(kept.IsAlive);
    }

    [Fact]
    public void ATemplateRunsNoHookUntilItsInstanceIsPlacedAndActive()
    {
        var template = new Template(() => new SceneObject("Thing", Probe("thing")));
        SceneObject instance = Stage.Add(template.Create());

        Assert.Equal("Thing", template.Name);
        Assert.Empty(calls);
        instance.SetActive(true);
        Assert.Equal(["thing created", "thing enabled"], calls);
    }

    HookProbe Probe(string name) => new(name, calls);

    HookProbe Probe(string name, string hook, Action<HookProbe> action) => new(name, calls) { Once = { [hook] = action } };
}
