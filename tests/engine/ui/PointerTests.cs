/*
 * Drives the UI with posted mouse, touch and wheel input and checks what buttons, groups, masks,
 * scroll views, sliders and toggles make of it. Tests show a tree around the middle of the screen,
 * send input through the host or the input queue, and compare click counts, hits or positions. The
 * button and its click counter are shared by several tests, so the expected counts add up within a
 * test.
 */
namespace Glimhop.Engine.Tests;

public sealed class PointerTests : UiTest
{
    readonly UiButton button = new();
    int clicks;

    public PointerTests() => button.Clicked += () => clicks++;

    [Fact]
    public void A_click_needs_press_and_release_on_the_button_however_short()
    {
        // Leaving the button before the release and entering it after the press both count as no
        // click.
        Show(Target(100, 100, button));
        Host.Drag(Middle, Middle + new Vector2(200, 0));
        Host.Drag(Middle + new Vector2(200, 0), Middle);
        Assert.Equal(0, clicks);

        // The target reaches 50 from the middle, so a drag of 30 stays on it and clicks once. The
        // 20 press and release pairs are queued before a frame runs and must not merge; the
        // cancelled touch adds nothing, which makes 21.
        Host.Drag(Middle, Middle + new Vector2(30, 0));
        for (int i = 0; i < 20; i++)
        {
            Input.PostKey(Key.MouseLeft, down: true);
            Input.PostKey(Key.MouseLeft, down: false);
        }
        Input.PostTouch(new Touch(3, Middle, TouchPhase.Began));
        Input.PostTouch(new Touch(3, Middle, TouchPhase.Canceled));
        Host.RunSeconds(1);
        Assert.Equal(21, clicks);

        Input.PostTouch(new Touch(4, Middle, TouchPhase.Began));
        Input.PostTouch(new Touch(4, Middle, TouchPhase.Ended));
        Host.RunFrames(2);
        Assert.Equal(22, clicks);
    }

    /// <summary>
    /// A group that is not interactable still stops the pointer, so the click is lost but the point
    /// counts as UI; one that does not block is not hit at all.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void A_group_can_disarm_a_button_or_let_the_pointer_through(bool interactable, bool blocks, int expected)
    {
        Show(Box(0, 0, new UiGroup { Interactable = interactable, BlocksHits = blocks }, Target(100, 100, button)));
        Host.Click(Middle);
        Assert.Equal(expected, clicks);
        Assert.Equal(blocks, UiEventSystem.IsOverUi(Middle));
    }

    [Fact]
    public void Hits_come_in_drawing_order_whatever_the_depth_and_masks_cut_them_off()
    {
        SceneObject under = Target(100, 100), over = Target(100, 100), masked = Target(400, 400);
        // The target scaled to zero must yield no hit. The mask spans x 75 to 125 from the middle,
        // so the 400 wide target inside it is cut off at the middle itself.
        Show(under, over, Target(100, 100).Scaled(0), Box(50, 50, new UiMask(), masked).At(100, 0));
        under.Transform.LocalPosition = new Vector3(0, 0, -1000);

        List<UiGraphic> hits = [];
        UiEventSystem.HitTest(Middle, hits);
        Assert.Equal([over, under], hits.Select(hit => hit.SceneObject));
        Assert.Same(over, UiEventSystem.TopmostAt(Middle)?.SceneObject);
        Assert.Same(masked, UiEventSystem.TopmostAt(Middle + new Vector2(100, 0))?.SceneObject);
    }

    [Fact]
    public void A_drag_in_a_scroll_view_cancels_the_click_and_glides_to_the_edge_while_the_game_is_frozen()
    {
        // Gliding has to run on unscaled time, or the content would stand still here.
        Time.Scale = 0;
        SceneObject content = Box(400, 1000, Target(100, 100, button));
        var view = new ScrollView { Content = content.RectTransform };
        Show(Target(400, 400, view, content));

        // A move of 4 is small enough to remain a click and leaves the content where it was.
        Host.Drag(Middle, Middle + new Vector2(0, 4));
        Assert.Equal((1, Vector2.Zero), (clicks, content.RectTransform.AnchoredPosition));

        Host.Drag(Middle, Middle + new Vector2(20, 150), frames: 5);
        Assert.Equal(1, clicks);
        Assert.True(view.Velocity.Y > 500);

        // Content of 1000 in a view of 400 can move (1000 - 400) / 2 = 300 from the centre, where
        // the glide must stop with no speed left.
        Host.RunSeconds(3);
        Assert.Equal((new Vector2(0, 300), Vector2.Zero), (content.RectTransform.AnchoredPosition, view.Velocity));

        Input.PostWheel(1);
        Host.RunSeconds(3);
        Assert.InRange(content.RectTransform.AnchoredPosition.Y, 155, 165);
    }

    [Fact]
    public void Code_that_moves_the_content_ends_a_glide()
    {
        // With 4000 of content the edge is 1800 away, so it cannot be what stops the glide.
        SceneObject content = Box(400, 4000);
        Show(Target(400, 400, new ScrollView { Content = content.RectTransform }, content));
        Host.Drag(Middle, Middle + new Vector2(0, 150), frames: 5);

        content.At(0, -50);
        Host.RunSeconds(1);
        Assert.Equal(-50, content.RectTransform.AnchoredPosition.Y);
    }

    [Fact]
    public void Sliders_and_toggles_announce_each_change_by_pointer_or_code_at_any_screen_size()
    {
        // This is half the design size, so the centre is now (180, 320) and screen points must be
        // scaled to canvas units.
        Screen.Resize(360, 640);
        var (slider, toggle) = (new UiSlider { Max = 10 }, new UiToggle());
        List<object> heard = [];
        slider.ValueChanged += value => heard.Add(value);
        toggle.ValueChanged += on => heard.Add(on);
        Show(Target(400, 40, slider), Target(40, 40, toggle).At(0, 200));

        // The press at the centre gives 5 and the move past the right end gives 10. Setting 99 is
        // clamped to 10, which is no change and goes unheard.
        Host.Drag(new Vector2(180, 320), new Vector2(350, 0), frames: 1);
        slider.Value = 99;
        slider.Value = 2;
        Host.Click(UiCanvas.ScreenPointOf(toggle));
        toggle.IsOn = false;
        Assert.Equal([5f, 10f, 2f, true, false], heard);
    }
}
