/*
 * Plays the chosen routes of one level, once for each lateness asked for, and prints a summary of
 * each run. The options are static fields because Create registers them and Execute reads their
 * values through the same instances. Traces, screenshots and a drawing are extras that appear only
 * when asked for.
 */
using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>An author's round: bakes what was edited, plays a level's routes, and tells and draws what happened.</summary>
public static class LevelCommand
{
    private static readonly Argument<string> Name = new("name") { Description = "The level, such as wood_1." };
    private static readonly Option<string?> RouteName = new("--route") { Description = "Plays only this route." };
    private static readonly Option<bool> Trace = new("--trace") { Description = "Prints each landing, take-off, tap and glim." };
    private static readonly Option<string?> Draw = new("--draw") { Description = "Draws the level and the runs into this PNG." };
    private static readonly Option<string?> Shots = new("--shots") { Description = "A folder for the view at each tap." };

    private static readonly Option<int[]> Late = new("--late")
    {
        Description = "Makes every tap late by this many frames. Several numbers give several runs.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [0],
    };

    public static Command Create()
    {
        var command = new Command("level", "Plays one level, starting from a save that has reached it.")
        {
            Name, RouteName, Late, Trace, Draw, Shots,
        };
        command.SetAction(Execute);
        return command;
    }

    private static int Execute(ParseResult parsed)
    {
        var (name, only) = (parsed.GetRequiredValue(Name), parsed.GetValue(RouteName));
        // Pairs each route with each lateness: two routes with --late 0 3 make four runs. Done
        // before the bake, so a wrong route name fails quickly.
        var plays = (from route in Route.Of(name)
                     where only is null || route.Name == only
                     from late in parsed.GetRequiredValue(Late)
                     select (route, late)).ToList();
        if (plays.Count == 0)
            throw new PlaytestException($"{name} has no route {only}.");

        using var game = new GameDriver { Host = { StreamingAssetsFolder = Repository.Bake() } };
        game.Start();
        var level = PreparedSave.StartBefore(game, name);
        var player = new Player(game);
        // Subscribed before the first Play so that no tap is missed. The tap count is padded to
        // two digits, which keeps the files in order by name.
        if (parsed.GetValue(Shots) is { } folder)
            player.Tapping += run => game.SaveScreenshot($"{folder}/{name}_{run.Route.Name}_{run.Taps.Count:00}.png");

        List<Run> runs = [];
        foreach (var (route, late) in plays)
        {
            // Granted anew before each run, as the routes share one save and may differ in what
            // they need.
            PreparedSave.GrantCharacterFor(route);
            runs.Add(player.Play(level, route, late));
            if (parsed.GetValue(Trace))
                runs[^1].Trace.ForEach(Console.WriteLine);
            Console.WriteLine(runs[^1].Summary);
            // Leaves the level so that the next Play can enter it again.
            player.LeaveLevel();
        }

        // The check for an empty list above guarantees a first run here.
        if (parsed.GetValue(Draw) is { } picture)
            LevelDrawing.Save(player, runs[0].Level, runs, picture);
        // ReportProblems stands first because && would skip it, and its printing, after a lost
        // run.
        return game.ReportProblems(Console.Out) == 0 && runs.TrueForAll(run => run.IsWon) ? 0 : 1;
    }
}
