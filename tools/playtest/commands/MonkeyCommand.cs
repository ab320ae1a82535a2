using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>Taps blindly through a level, to find the leaks and the dead ends that no route goes near.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "The level, such as wood_1." };
        var count = new Option<int>("--runs") { Description = "How many seeds to try.", DefaultValueFactory = _ => 20 };
        var draw = new Option<string?>("--draw") { Description = "Draws the level and the runs into this PNG." };
        var command = new Command("monkey", "Taps at random, and lists the runs that neither win nor die.") { name, count, draw };
        command.SetAction(parsed => Execute(parsed.GetRequiredValue(name), parsed.GetValue(count), parsed.GetValue(draw)));
        return command;
    }

    private static int Execute(string name, int count, string? picture)
    {
        using var game = new GameDriver { Host = { StreamingAssetsFolder = Repository.Bake() } };
        game.Start();
        var (level, player) = (PreparedSave.StartBefore(game, name), new Player(game));
        List<Run> runs = [];
        for (var seed = 1; seed <= count; seed++)
        {
            runs.Add(player.Play(level, Route.Random(seed)));
            player.LeaveLevel();
        }

        foreach (var run in runs.Where(run => run.Outcome is not (Outcome.Won or Outcome.Died)))
            Console.WriteLine($"{run.Route.Name} {run.Outcome}: {run.Moments[^1]}");
        Console.WriteLine(string.Join(", ", runs.CountBy(run => run.Outcome).Select(tally => $"{tally.Value} {tally.Key}")));
        if (picture is not null && runs.Count > 0)
            LevelDrawing.Save(player, runs, picture);
        return game.ReportProblems(Console.Out) > 0 || runs.Exists(run => run.Outcome == Outcome.LeftTheRooms) ? 1 : 0;
    }
}
