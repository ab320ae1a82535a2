/*
 * Serves two roles under one command name. Without --moment it runs the trial, which bakes once
 * and works in a temporary folder; with --moment it is the process to be killed, playing on the
 * data and bake folders it is given until that moment is reached.
 */
using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>Kills the game again and again while it plays, and checks the saves.</summary>
public static class KillCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "Chooses the moments and the play.", DefaultValueFactory = _ => 1 };

        // What the trial asks of the process that it kills.
        var moment = new Option<KillMoment?>("--moment") { Hidden = true };
        // Needed as soon as --moment is given, since the action reads both folders with
        // GetRequiredValue.
        var data = new Option<string?>("--data-dir") { Hidden = true };
        var baked = new Option<string?>("--baked") { Hidden = true };
        var command = new Command("kill", "Plays in a process of its own, kills it at random moments and on the moments of a win, "
            + "a story, a barrier and a purchase, and reads the save after each.")
        {
            times, seed, moment, data, baked,
        };
        // KillMoment is nullable so that a missing option reads as null, not as the enum's zero
        // value.
        command.SetAction(parsed => parsed.GetValue(moment) is { } reached
            ? PlayUpTo(reached, parsed.GetRequiredValue(data)!, parsed.GetRequiredValue(baked)!)
            : Trial(parsed.GetValue(times), parsed.GetValue(seed)));
        return command;
    }

    private static int Trial(int times, int seed)
    {
        var folder = Directory.CreateTempSubdirectory("glimhop-kill-").FullName;
        try
        {
            return new KillTrial(Repository.Bake(), folder, seed, Console.Out).Run(times) ? 0 : 1;
        }
        finally
        {
            // Runs after a failure too, so the trial's saves do not outlive the command.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int PlayUpTo(KillMoment moment, string dataFolder, string bakedFolder)
    {
        // Both folders are set before Start, so the game comes up on them.
        using var game = new GameDriver { Host = { StreamingAssetsFolder = bakedFolder, DataFolder = dataFolder } };
        game.Start();
        new MomentPlayer(game, Console.Out).Reach(moment);
        return 0;
    }
}
