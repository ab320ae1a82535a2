using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>Kills the game again and again while it plays, and checks the saves.</summary>
public static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments and the play.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Plays in a process of its own, kills it at random moments and reads the save after each.")
        {
            times, seed,
        };
        command.SetAction(parsed =>
        {
            var folder = Directory.CreateTempSubdirectory("glimhop-kill-").FullName;
            try
            {
                return new KillTrial(Repository.Bake(), folder, parsed.GetValue(seed), Console.Out).Run(parsed.GetValue(times)) ? 0 : 1;
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        });
        return command;
    }
}
