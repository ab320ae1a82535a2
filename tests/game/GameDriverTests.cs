/*
 * Checks that the driver refuses to click a button which lies under something else, and clicks it
 * once the cover is gone.
 */
namespace Glimhop.Tests;

public class GameDriverTests : GameTest
{
    [Fact]
    public void The_driver_clicks_only_what_a_player_could_reach()
    {
        var (button, clicks) = (new UiButton(), 0);
        button.Clicked += () => clicks++;
        var cover = new SceneObject("Lid", RectTransform.Fill(), new UiImage { IsHitTarget = true });
        Stage.Add(new SceneObject("Panel",
            RectTransform.Fill(),
            new UiCanvas { SortingOrder = 999 },
            new SceneObject("Knob", RectTransform.Sized(80, 80), new UiImage { IsHitTarget = true }, button).At(100, 200),
            cover));

        Assert.Throws<PlaytestException>(() => Game.Click("Panel/Knob"));
        cover.SetActive(false);
        Game.Click("Panel/Knob");

        // Exactly one click also proves that the refused attempt did not reach the button.
        Assert.Equal(1, clicks);
    }
}
