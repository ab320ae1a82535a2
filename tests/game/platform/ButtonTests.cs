/*
 * Presses the Escape key in a small scene and checks which screen and window are set afterwards. A
 * fixture of three layers starts with the screen "First" and no window, and the tests set layers
 * directly or through a button. PressBack sends the key and returns both states as
 * "screen/window", while a counter records how often the key was announced.
 */
namespace Glimhop.Tests;

public sealed class ButtonTests : EngineTest
{
    readonly AndroidBackButton backKey = new();
    readonly LayerManager layers = new()
    {
        layerDefinitions = [new(Layers.Screens, "First"), new(Layers.Windows), new(Layers.LoadingScreen)],
    };

    int presses;

    public ButtonTests() : base(new SceneDefinition(SceneNames.MainMenu, () => [])) => backKey.onButtonPress += () => presses++;

    [Fact]
    public void The_back_key_closes_the_window_then_goes_back_then_asks_to_leave()
    {
        Stage.Load(SceneNames.MainMenu);
        Host.RunFrames();
        Place(backKey, layers);
        // Stacking "First" here is what lets the second press return to it.
        layers.Set(Layers.Screens, "Second", oldLayerToStack: true);
        layers.Set(Layers.Windows, "Shop");

        // Press one closes "Shop", two returns to "First", three finds nothing to go back to and
        // opens the exit confirmation, and four closes that again.
        Assert.Equal(
            ["Second/", "First/", "First/ExitConfirmation", "First/"], [PressBack(), PressBack(), PressBack(), PressBack()]);
        Assert.Equal(4, presses);
    }

    [Fact]
    public void Outside_the_menu_the_back_key_is_only_announced_and_during_loading_not_even_that()
    {
        // The main menu is not loaded here, so the press is counted but opens no confirmation.
        Place(backKey, layers);
        Assert.Equal(("First/", 1), (PressBack(), presses));

        layers.Set(Layers.LoadingScreen, Layers.Loading);
        layers.Set(Layers.Windows, "Shop");
        Assert.Equal(("First/Shop", 1), (PressBack(), presses));
    }

    [Fact]
    public void An_on_screen_back_button_answers_the_key_only_while_nothing_covers_it()
    {
        var opener = new LayerButton { layer = Layers.Windows, state = "Shop" };
        SceneObject cover = Target();
        // The cover comes after the button and so lies over it. The button has a hit target of its
        // own as a child, which must not count as covering it.
        Place(layers, new RectTransform(), new UiCanvas(), new UiEventSystem(),
            Target(new UiButton(), new BackButton(), opener, Target()), cover);
        Assert.Equal("First/", PressBack());

        cover.SetActive(false);
        opener.Enabled = false;
        Assert.Equal("First/", PressBack());

        opener.Enabled = true;
        Assert.Equal("First/Shop", PressBack());
    }

    static SceneObject Target(params IScenePart[] parts) =>
        new("Target", [RectTransform.Sized(100, 100), new UiImage { IsHitTarget = true }, .. parts]);

    string PressBack()
    {
        Host.Press(Key.Escape);
        return $"{layers.GetLayerState(Layers.Screens)}/{layers.GetLayerState(Layers.Windows)}";
    }
}
