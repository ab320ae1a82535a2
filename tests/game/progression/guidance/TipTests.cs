/*
 * Checks how tips arrive, stay unread and become read, and how the pool of pro tips grows and
 * feeds the loading screen. Progress is made by writing to StatisticsProfile, and a short wait
 * follows each change so that the managers can react before they are read. Game.Restart tells
 * saved state from what was only in memory, and because Tips and ProTips look up their manager at
 * each access, they can be used after it.
 */
namespace Glimhop.Tests;

public sealed class TipTests : GameTest
{
    private TipManager Tips => Game.Find<TipManager>();

    private ProTipManager ProTips => Game.Find<ProTipManager>();

    /// <summary>
    /// Covers the button that marks all as read, the page's own back button and, for null, the back
    /// key.
    /// </summary>
    [Theory]
    [InlineData("LC_TipsMarkRead")]
    [InlineData("back")]
    [InlineData(null)]
    public void Tips_are_new_until_they_are_marked_or_the_page_is_left(string? button)
    {
        Assert.Contains(Game.FindAll("Badge"), badge => badge.Path.Contains("LC_Tips"));
        Game.Click("LC_Tips");
        Game.Wait(0.5);
        Assert.Equal(Tips.AllTips.Count, Game.FindAll("Badge").Count(badge => badge.Path.Contains("/List/")));

        if (button is null)
            Game.Back();
        else
            Game.Click(button);
        Game.Wait(0.5);

        // The path test is wider than the two above, so it covers the badge on the menu entry and
        // those in the list.
        Assert.DoesNotContain(Game.FindAll("Badge"), badge => badge.Path.Contains("Tips"));
        // Marking as read keeps the page open, while both ways back close it.
        Assert.Equal(button == "LC_TipsMarkRead", LayerManager.instance.IsSet(Layers.Screens, Screens.Tips));
        Game.Restart();
        Assert.False(Tips.HasUnreadTips());
    }

    [Fact]
    public void Progress_brings_each_tip_once_on_top_of_the_list_and_it_stays()
    {
        Game.Find<StatisticsProfile>().highestSucceededLevel = 7;
        Game.Wait(0.1);
        Assert.False(Tips.HasTip("LC_TipKeys"));
        Assert.False(Tips.HasTip("LC_TipFeeding"));

        CharacterManager.instance.GetCharacter(2)!.UnlockCharacter();
        // Each step gets its own wait, so the manager sees every value in turn rather than one
        // leap from 7 to 24.
        foreach (var won in new[] { 8, 9, 16, 24 })
        {
            Game.Find<StatisticsProfile>().highestSucceededLevel = won;
            Game.Wait(0.1);
        }

        Game.Restart();
        Game.Click("LC_Tips");
        Game.Wait(0.5);
        var listed = Stage.FindComponents<TipRootBinding>().Select(view => view.Data!.lokaID).ToList();
        // Sorting both sides ignores the order but not the number, so a tip listed twice or
        // missing fails.
        Assert.Equal(ProTips.proTips.Select(tip => tip.proTipString).Order(), listed.Order());
        Assert.Equal("LC_TipForceField", listed[0]);
    }

    [Fact]
    public void A_region_repeats_its_pro_tips_for_each_level_won_and_not_for_each_jump()
    {
        var statistics = Game.Find<StatisticsProfile>();
        statistics.highestSucceededLevel = 4;
        Game.Wait(0.1);
        int available = ProTips.possibleProTips.Count;
        // Counts only the region tips whose requirement is met now, as these are the ones the next
        // win adds again.
        int ofTheRegion = ProTips.proTips.Count(tip => tip.requirement is LevelUnlockedProTipRequirement { } region
            && region.isRequirementMet());

        for (int jump = 0; jump < 3; jump++)
        {
            statistics.jumps++;
            Game.Wait(0.1);
        }

        Assert.Equal(available, ProTips.possibleProTips.Count);
        statistics.highestSucceededLevel = 5;
        Game.Wait(0.1);
        // With 10 tips available and 3 of the region, one win gives 13: the same tips enter the
        // pool a second time.
        Assert.Equal(available + ofTheRegion, ProTips.possibleProTips.Count);
    }

    [Fact]
    public void One_pro_tip_stays_on_the_loading_screen_all_the_way_into_a_level()
    {
        TargetManager.instance.SetSelectedTarget(Level("wood_1"), showTargetInfo: false);
        SceneFader.instance.LoadScene(SceneNames.Loading);
        // Waits for a text as well as for the label, since an empty string read here would be
        // compared with the real tip later.
        Game.WaitUntil(() => Stage.SceneName == SceneNames.Loading && Game.IsShown("ProTip") && Game.TextOf("ProTip") != "");
        var shown = Game.TextOf("ProTip");

        Game.WaitUntil(() => Stage.SceneName == SceneNames.Level);
        Host.RunFrames();

        Assert.Equal(shown, Game.TextOf("ProTip"));
        // Without random, GetTip gives the tip in use, which ties the text on screen to the
        // manager's current choice.
        Assert.Equal(Game.Find<Localizer>().Text(ProTips.GetTip(random: false)), shown);
    }
}
