/*
 * Tests named layers that hold one state each, with a stack of former states to go back through,
 * and the visibility component that follows them. The manager is placed before each test; steps
 * are then applied to it and the states or the visible objects compared.
 */
namespace Glimhop.Tests;

public sealed class LayerTests : EngineTest
{
    /// <summary>
    /// "Screens" begins in state "A", "Windows" has no default and begins empty.
    /// </summary>
    readonly LayerManager layers = new() { layerDefinitions = [new("Screens", "A"), new("Windows")] };

    public LayerTests() => Place(layers);

    // "+B" sets B and pushes the old state, "B" only sets it, "_" is the empty state and "<" goes back.
    [Theory]
    [InlineData("+B +C", "C B A")]
    [InlineData("+B C", "C A")]
    [InlineData("+B +B", "B A")]
    [InlineData("+B +C +D +B", "B A")]
    [InlineData("+B +C <", "B A")]
    [InlineData("+B +_", "_ B")]
    [InlineData("+B _", "_")]
    [InlineData("<", "_")]
    public void The_back_stack_leads_through(string steps, string wayBack)
    {
        foreach (string step in steps.Split(' '))
        {
            // Trimming turns "_" into the empty name, and a leading plus asks for the old state to
            // be pushed.
            if (step == "<")
                layers.SetFromStack("Screens");
            else
                layers.Set("Screens", step.Trim('+', '_'), oldLayerToStack: step[0] == '+');
        }

        // Walking back empties the stack. After "+B +C +D +B" it gives "B A", since returning to B
        // drops what was stacked above it. Setting the empty state clears the stack first, so "+B
        // +_" leads back to B but no longer to A.
        List<string> states = [layers.GetLayerState("Screens")];
        while (layers.HasSomethingOnStack("Screens"))
        {
            layers.SetFromStack("Screens");
            states.Add(layers.GetLayerState("Screens"));
        }
        Assert.Equal(wayBack, string.Join(' ', states.Select(state => state.PadLeft(1, '_'))));
    }

    [Theory]
    [InlineData("Screens", "Puzzle", true)]
    [InlineData("Screens", "Map", false)]
    [InlineData("Windows", "Any", true)]
    public void A_layer_visibility_follows_in_the_same_frame(string layer, string state, bool shown)
    {
        var content = new SceneObject("Content");
        // One match is enough. "Auto" matches the name of the object itself, here "Puzzle", and
        // "NotNull" any state that is not empty.
        var visibility = new LayerVisibility { layersOR = [new("Screens", "Auto"), new("Windows", "NotNull")] };
        Stage.Add(new SceneObject("Puzzle", visibility, content));
        Assert.False(content.ActiveSelf);

        layers.Set(layer, state);
        Host.RunFrames();
        Assert.Equal(shown, content.ActiveSelf);
    }

    [Fact]
    public void An_undefined_layer_warns_and_changes_nothing()
    {
        layers.LayerChanged += (_, _, _) => Assert.Fail();
        layers.Set("Nowhere", "A");
        // An unknown layer is not even in the empty state.
        Assert.False(layers.IsSet("Nowhere", ""));
        ExpectProblem("Undefined layer \"Nowhere\"");
    }
}
