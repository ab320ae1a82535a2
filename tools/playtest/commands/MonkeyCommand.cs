/*
 * Plays at random in one of two ways. With a level named, Execute plays it once for each seed and
 * tallies the outcomes; without one, PlayEverything lets GameMonkey loose on the whole game for a
 * number of frames. Each way reads only its own options and ignores the other's.
 */
using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>
/// Taps blindly through a level, to find the leaks and the dead ends that no route goes near; or, with no level named, plays
/// the whole game at random.
/// </summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        // The argument may be left out, and its null then selects play through the whole game.
        var name = new Argument<string?>("name") { Description = "The level, such as wood_1.", Arity = ArgumentArity.ZeroOrOne };
        var count = new Option<int>("--runs") { Description = "How many seeds to try.", DefaultValueFactory = _ => 20 };
        var draw = new Option<string?>("--draw") { Description = "Draws the level and the runs into this PNG." };
        var seed = new Option<int>("--seed") { Description = "Without a level: the seed of the game.", DefaultValueFactory = _ => 1 };
        var frames = new Option<int>("--frames")
        {
            Description = "Without a level: how many frames to play.",
            DefaultValueFactory = _ => 10_000,
        };
        var data = new Option<string?>("--data-dir") { Description = "Without a level: plays on the saves in this folder." };
        var baked = new Option<string?>("--baked") { Description = "Without a level: plays this bake, and bakes nothing." };
        var command = new Command("monkey", "Taps at random, and lists the runs that neither win nor die.")
        {
            name, count, draw, seed, frames, data, baked,
        };
        command.SetAction(parsed => parsed.GetValue(name) is { } level
            ? Execute(level, parsed.GetValue(count), parsed.GetValue(draw))
            : PlayEverything(parsed.GetValue(seed), parsed.GetValue(frames), parsed.GetValue(data), parsed.GetValue(baked)));
        return command;
    }

    private static int Execute(string name, int count, string? picture)
    {
        using var game = new GameDriver { Host = { StreamingAssetsFolder = Repository.Bake() } };
        game.Start();
        var (level, player) = (PreparedSave.StartBefore(game, name), new Player(game));
        List<Run> runs = [];
        // Seeds run from 1 to count, so a repeated command tries the same ones, and a larger
        // --runs only adds to them.
        for (var seed = 1; seed <= count; seed++)
        {
            runs.Add(player.Play(level, Route.Random(seed)));
            player.LeaveLevel();
        }

        // Wins and deaths are the expected ends; any other outcome is listed with the last moment
        // recorded, to show where the run stopped.
        foreach (var run in runs.Where(run => run.Outcome is not (Outcome.Won or Outcome.Died)))
            Console.WriteLine($"{run.Route.Name} {run.Outcome}: {run.Moments[^1]}");
        Console.WriteLine(string.Join(", ", runs.CountBy(run => run.Outcome).Select(tally => $"{tally.Value} {tally.Key}")));
        // With --runs 0 the list is empty and runs[0] would throw.
        if (picture is not null && runs.Count > 0)
            LevelDrawing.Save(player, runs[0].Level, runs, picture);
        // Problems are reported first, so || cannot skip the printing. Of the outcomes, only
        // LeftTheRooms fails the command; other odd ends are listed above without changing the
        // exit code.
        return game.ReportProblems(Console.Out) > 0 || runs.Exists(run => run.Outcome == Outcome.LeftTheRooms) ? 1 : 0;
    }

    private static int PlayEverything(int seed, int frames, string? dataFolder, string? bakedFolder)
    {
        // A bake folder given by the caller skips the bake, and a relative path is resolved
        // against the current directory.
        var baked = bakedFolder is null ? Repository.Bake() : Path.GetFullPath(bakedFolder);
        // One seed goes to both the host and the monkey, so that the game's chances and the taps
        // repeat together.
        using var game = new GameDriver { Host = { StreamingAssetsFolder = baked, RandomSeed = seed } };
        // Set only when given, which leaves the host's own folder in place otherwise, and before
        // Start, which brings the game up on it.
        if (dataFolder is not null)
            game.Host.DataFolder = dataFolder;
        game.Start();
        var monkey = new GameMonkey(game, seed);
        var clean = monkey.Play(frames);
        Console.WriteLine(monkey.Summary);
        // Prints the frames the monkey counted, not the number asked for, so a replay need go no
        // further than this run did.
        if (!clean)
            Console.WriteLine($"replay: monkey --seed {seed} --frames {monkey.Frames}");
        return clean ? 0 : 1;
    }
}
