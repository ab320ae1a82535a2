/*
 * Builds a small canvas of trophy views inside a running level and collects trophies beneath it.
 * The views compare the state at level start with the present one, and a button asks for the
 * special trophy before and after the normal ones are complete.
 */
using Glimhop.Scenes;

namespace Glimhop.Tests;

public sealed class TrophyViewTests : GameTest
{
    [Fact]
    public void The_run_that_wins_the_third_trophy_keeps_its_three_views_and_can_present_the_special_one()
    {
        JumpIntoLevel("wood_1");
        var level = Level("wood_1");
        // "Before" is pinned to the state at level start, while "New" needs a trophy gathered now
        // but not then, so it appears only during the winning run.
        var list = TrophyViews.List(_ => Ui.Row(
            Ui.Picture(null, 10, 10, new setTrophySprite()).Named("Now"),
            Ui.Picture(null, 10, 10, new setTrophySprite { getSpriteOfLevelStartTrophyState = true }).Named("Before"),
            Ui.Unless<WasTrophyGatheredOnLevelStartVisibility>(Ui.When<IsTrophyGatheredVisibility>(Ui.Group("New")))));
        Stage.Add(Ui.Canvas("Test", CanvasOrder.Loading, list,
            Ui.PrimaryButton<TriggerSpecialTrophyUnlock>("LC_Play"),
            Ui.When<IsSpecialTrophyUnlockedTriggerVisibility>(Ui.Group("Presented"))));
        // Asked too early, with no normal trophy collected, the trigger must present nothing.
        Game.Click<TriggerSpecialTrophyUnlock>();
        Game.Wait(0.2);
        Assert.False(Game.IsShown("Presented") || Game.IsShown("New"));

        foreach (var trophy in level.trophies[..ATrophy.NormalTrophiesPerLevel])
            TargetProfile.instance.SetTrophyCollected(level, trophy!);
        Game.Wait(0.2);
        Assert.Equal(3, Game.FindAll("New").Count());
        Assert.All(Game.FindAll("Now"), view => Assert.DoesNotContain("empty", view.RequireComponent<UiImage>().Sprite!.Name));
        Assert.All(Game.FindAll("Before"), view => Assert.Contains("empty", view.RequireComponent<UiImage>().Sprite!.Name));

        Game.Click<TriggerSpecialTrophyUnlock>();
        Game.WaitUntil(() => Game.IsShown("Presented"));
    }
}
