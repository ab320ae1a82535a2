/*
 * Bakes the content, starts the game, puts it on a save that has reached the named level and draws
 * that level into a PNG. Logged problems are printed, and one is enough for exit code 1.
 */
using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>Draws a level's plan, with the aids that play keeps hidden, without playing it.</summary>
public static class DrawCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("name") { Description = "The level, such as wood_1." };
        var file = new Argument<string>("file") { Description = "The PNG to draw." };
        var command = new Command("draw", "Draws a level's rooms, objects, stored settings and winds into a PNG.") { name, file };
        command.SetAction(parsed =>
        {
            using var game = new GameDriver { Host = { StreamingAssetsFolder = Repository.Bake() } };
            game.Start();
            var level = PreparedSave.StartBefore(game, parsed.GetRequiredValue(name));
            // The empty list stands for the runs, which LevelCommand fills from its plays; here
            // nothing has been played.
            LevelDrawing.Save(new Player(game), level, [], parsed.GetRequiredValue(file));
            return game.ReportProblems(Console.Out) == 0 ? 0 : 1;
        });
        return command;
    }
}
