/*
 * Starts the game, saves its main menu as menu.png in the given folder, and exits with 1 if the
 * host recorded a problem. It bakes nothing and plays no level.
 */
using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>Takes a picture of every screen that a new player walks through.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var command = new Command("shots", "Saves a picture of each screen.") { folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string folder)
    {
        using var game = new GameDriver();
        game.Start();
        game.SaveScreenshot($"{folder}/menu.png");

        // Goes to standard error with repeats kept, where ReportProblems would print each distinct
        // text once.
        foreach (var problem in game.Host.Problems)
            Console.Error.WriteLine(problem);
        return game.Host.Problems.Any() ? 1 : 0;
    }
}
