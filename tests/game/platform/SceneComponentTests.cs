/*
 * Exercises scene components and helpers on the engine host without the game around them. A test
 * builds objects from components, hands them to Place, which returns the parent they hang under,
 * then steps time with Host and reads the scene tree or component state back. The order of those
 * calls matters: switching an object off or on before the first frame is often the very case under
 * test. ExpectProblem names a message that the steps before it are expected to have reported. Only
 * the two static templates are shared between tests.
 */
namespace Glimhop.Tests;

public sealed class SceneComponentTests : EngineTest
{
    /// <summary>
    /// A template holds a factory, so these static fields share no scene object between tests. The
    /// two differ in the Poolable component, which is what the shadow test turns on.
    /// </summary>
    static readonly Template Plain = new(() => new SceneObject("Plain"));
    static readonly Template Pooled = new(() => new SceneObject("Pooled", new Poolable()));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shadow_has_one_instance_in_its_own_place(bool pooled)
    {
        var shadow = new TemplateShadow { template = pooled ? Pooled : Plain };
        SceneObject spot = new SceneObject("Spot", shadow).At(3, 4);
        SceneObject parent = Place(spot);
        // Switched off before the first frame, so expansion is tried while the spot is inactive.
        // The plain template is expanded even so, while the pooled one waits until the spot
        // becomes active.
        spot.SetActive(false);
        Host.RunFrames();
        Assert.Equal(!pooled, shadow.isExpanded);

        spot.SetActive(true);
        // The instance stands before the spot in the child list and takes the spot's name and
        // position, so it is called "Spot" and not "Plain" or "Pooled".
        Assert.Equal([shadow.instance!, spot], parent.Children);
        Assert.Equal(("Spot", new Vector3(3, 4, 0)), (parent.Children[0].Name, parent.Children[0].Transform.Position));
    }

    [Fact]
    public void An_instance_made_as_needed_comes_with_the_first_frame_and_goes_with_its_maker()
    {
        var maker = new InstantiateTemplate { template = Plain, method = InstantiateTemplate.Method.AsNeeded };
        SceneObject parent = Place(maker);
        Assert.Empty(parent.Children);
        // Placing alone makes nothing. The counts then go 1, 0, 1, and the last step shows that an
        // instance can be made again after the first was removed.
        foreach (bool enabled in new[] { true, false, true })
        {
            maker.Enabled = enabled;
            Host.RunFrames();
            Assert.Equal(enabled ? 1 : 0, parent.Children.Count);
        }
    }

    [Fact]
    public void A_changed_text_is_laid_out_at_once_for_whatever_moves_its_letters()
    {
        var title = new UiText { RenderMode = TextRenderMode.LayoutOnly, Text = "Hop" };
        var other = new UiText { Text = "Other" };
        // Only the title has the updater beside it. The other text has none and serves as the
        // control that keeps its old layout until a later frame.
        Place(new RectTransform(), title, new VertexAttributeModifierUpdater());
        Place(new RectTransform(), other);
        Host.RunFrames();
        int lettersSeen = 0, otherLetters = other.Layout.Glyphs.Length;
        // The count is taken inside the event, so it shows the layout as handlers find it. Changes
        // to the other text leave the last count alone.
        UiText.TextChanged += text => lettersSeen = text == title ? text.Layout.Glyphs.Length : lettersSeen;

        title.Text = "Glimhop";
        other.Text = "Others";
        Assert.Equal(("Glimhop".Length, TextRenderMode.LayoutOnly), (lettersSeen, title.RenderMode));
        // No frame has run since the change, so the glyphs are still those of "Other", not of
        // "Others".
        Assert.Equal(otherLetters, other.Layout.Glyphs.Length);

        // Its own rebuild must not call it again, on the first change or any later one.
        title.Text = "Hop";
        Assert.Equal("Hop".Length, lettersSeen);
    }

    [Theory]
    [InlineData("Header", true, 1)]
    [InlineData("Label", true, 3)]
    [InlineData("Missing", false, 0)]
    public void A_gui_style_is_the_first_of_its_name(string name, bool found, int fontSize)
    {
        // Two styles share the name "Label", with sizes 3 and 4, and the lookup has to stop at 3.
        // For "Missing" the style comes back null, which the last assertion turns into 0.
        var styles = new MyGUIStyles
        {
            styles = [new GuiStyle { Name = "Header", FontSize = 1 }, new GuiStyle { Name = "Label", FontSize = 3 },
                new GuiStyle { Name = "Label", FontSize = 4 }],
        };
        Assert.Equal(found, styles.getStyle(name, out GuiStyle? style));
        Assert.Equal(fontSize, style?.FontSize ?? 0);
    }

    [Fact]
    public void A_pooled_effect_gets_its_full_time_in_each_life()
    {
        var effect = new Template(() => new SceneObject("Effect", new Poolable(), new DestroyInSeconds { seconds = 1 }));
        HashSet<SceneObject> used = [];
        for (int life = 0; life < 3; life++)
        {
            SceneObject instance = SceneObjectHelper.Instantiate(effect);
            used.Add(instance);
            // 0.9 seconds fall short of the one-second limit and 1.1 pass it. Time carried over
            // from an earlier life would end the second one before this check.
            Host.RunSeconds(0.9);
            Assert.True(instance.ActiveInHierarchy);
            Host.RunSeconds(0.2);
            Assert.False(instance.ActiveInHierarchy);
        }
        // One distinct object over three lives proves that the pool handed the same one back; with
        // fresh objects the timing checks above would say nothing about resetting.
        Assert.Single(used);
    }

    [Fact]
    public void Glows_pulse_out_of_step()
    {
        // All three are built with equal arguments, so any difference in scale after one frame
        // comes from each glow's own phase or speed.
        SceneObject[] glows = [.. Enumerable.Range(0, 3).Select(_ => Props.Glow(Color.White, 1, 0))];
        Place(glows);
        Host.RunFrames();
        Assert.Equal(3, glows.Select(glow => glow.Transform.LocalScale.X).Distinct().Count());
        Assert.All(glows, glow => Assert.InRange(glow.RequireComponent<Animator>().Speed, 0.5f, 1.5f));
    }

    [Fact]
    public void A_child_is_found_depth_first_and_named_with_its_whole_path()
    {
        // The tree is room > (Lamp > Switch, Switch). Depth first reaches the inner switch before
        // the outer one, although the outer is nearer to the room; without recursion only direct
        // children count.
        SceneObject room = Place(), lamp = new("Lamp"), inner = new("Switch"), outer = new("Switch");
        lamp.SetParent(room);
        inner.SetParent(lamp);
        outer.SetParent(room);

        Assert.Same(inner.Transform, TransformHelper.FindChild(room.Transform, "Switch", recurse: true));
        Assert.Same(outer.Transform, TransformHelper.FindChild(room.Transform, "Switch"));
        Assert.Null(TransformHelper.FindChild(room.Transform, "Door", recurse: true));
        Assert.Equal("Object > Lamp > Switch", TransformHelper.GetHierachyString(inner.Transform));

        // Under the lamp the switch has a combined scale of 2 * 3 = 6. After the move to an
        // unscaled parent its local scale is still 3, so the combined scale drops to 3 while the
        // position stays.
        lamp.Transform.LocalScale = new Vector3(2);
        inner.Transform.LocalScale = new Vector3(3);
        inner.Transform.Position = new Vector3(1, 2, 0);
        TransformHelper.SetParentKeepScale(inner.Transform, outer.Transform);
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(3)), (inner.Transform.Position, inner.Transform.LocalScale));
    }

    [Fact]
    public void Layer_names_make_a_mask_and_an_unknown_one_adds_nothing()
    {
        CollisionLayers.Define(9, "Barrel");
        CollisionLayers.Define(20, "Lethal");

        // The repeated name must set its bit once more without effect: adding the bits instead of
        // joining them would count layer 9 twice.
        Assert.Equal((1 << 9) | (1 << 20), LayerHelper.NamesToLayerMask("Barrel", "Lethal", "Barrel"));
        Assert.Equal(0, LayerHelper.NamesToLayerMask());
        Assert.Equal(1 << 9, LayerHelper.NamesToLayerMask("Barrel", "Lava"));
        ExpectProblem("Layer with name \"Lava\" does not exist");
    }

    [Fact]
    public void A_material_is_changed_for_one_renderer_only()
    {
        // Both renderers start from one array, so a write into that array would show up in the
        // second renderer as well.
        Material[] shared = [new(), new()];
        SpriteRenderer first = new() { Materials = shared }, second = new() { Materials = shared };
        var glow = new Material();
        RendererHelper.SetMaterial(first, 1, glow);

        Assert.Equal([shared[0], glow], first.Materials);
        Assert.NotSame(glow, second.Materials[1]);
    }

    [Fact]
    public void The_first_object_of_a_name_stays()
    {
        SceneObject first = new("Twin", new SingleSceneObjectWithName()), second = new("Twin", new SingleSceneObjectWithName());
        Place(first, second);
        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
    }

    [Fact]
    public void A_touch_that_rested_spreads_its_move_over_those_frames()
    {
        Input.PostTouch(new Touch(1, Vector2.Zero, TouchPhase.Began));
        // The touch rests for a frame before it moves, so the 10 units belong to two frames and
        // give 5 for each.
        Host.RunFrames(2);
        Input.PostTouch(new Touch(1, new Vector2(10, 0), TouchPhase.Moved));
        Host.RunFrames();

        Assert.Equal(5, Input.Touches[0].FixedTouchDelta().X, precision: 3);
        // A touch that was never posted has no resting frames to spread over and returns its delta
        // unchanged.
        Assert.Equal(Vector2.One, new Touch { Delta = Vector2.One }.FixedTouchDelta());
    }

    [Fact]
    public void A_controllers_previous_state_follows_a_frame_later_unless_held()
    {
        var provider = new QmInput.XInputControllerInputStateProvider();
        Place(provider);
        QmInput.IInputState connected = new QmInput.ControllerInputState { IsConnected = true };
        // The held pass has to come first: once the other pass has copied the state over, the
        // previous state would equal it in either case. The comparison is by reference, so the
        // same object must come back.
        foreach (bool held in new[] { true, false })
        {
            provider.SetNewInputState(connected, QmInput.PlayerIndex.Two, held);
            Host.RunFrames();
            Assert.Equal(!held, provider.GetPrevState(QmInput.PlayerIndex.Two) == connected);
        }
        Assert.Null(provider.GetCurrentState(QmInput.PlayerIndex.Any));
    }
}
