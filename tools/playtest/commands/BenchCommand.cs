/*
 * Bakes the content, starts the game on it and lets Bench print its figures. The goals printed
 * beside them are not checked here: a logged problem is what turns the exit code to 1.
 */
using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>A benchmark of the game's own work, best run from a Release build.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        // Heap growth is counted from the tenth trip, so the figure needs more than ten; 100
        // compares trip 10 with trip 100.
        var rounds = new Option<int>("--rounds")
        {
            Description = "Trips from the map into a level and back, for the heap.",
            DefaultValueFactory = _ => 100,
        };
        var command = new Command("bench", "Measures frames, allocations, batches, loading and the heap; a name: value a line.")
        {
            rounds,
        };
        command.SetAction(parsed =>
        {
            using var game = new GameDriver { Host = { StreamingAssetsFolder = Repository.Bake() } };
            game.Start();
            new Bench(game, Console.Out).Run(parsed.GetValue(rounds));
            return game.ReportProblems(Console.Out) == 0 ? 0 : 1;
        });
        return command;
    }
}
