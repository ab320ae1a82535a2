namespace Glimhop.Tests;

/// <summary>A short run of the trial that the CI runs fifty times over.</summary>
public sealed class KillTrialTests() : GameTest(start: false)
{
    [Fact]
    public void A_game_killed_while_it_plays_and_on_its_win_screen_keeps_its_won_level_and_a_readable_save()
    {
        var folder = Directory.CreateTempSubdirectory("glimhop-kill-").FullName;
        var output = new StringWriter();
        try
        {
            Assert.True(new KillTrial(Host.StreamingAssetsFolder, folder, seed: 1, output).Run(kills: 4), output.ToString());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
