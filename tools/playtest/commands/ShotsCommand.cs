/*
 * Builds the shots command, whose action creates its own game driver and player, hands them to one
 * of two tours and turns that tour's result into the exit code.
 */
using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>Plays the campaign, and takes a picture of every level and of each screen and window when it is first met.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where the pictures go." };
        var locale = new Option<string>("--locale") { Description = "Such as de_DE.", DefaultValueFactory = _ => "en_US" };
        var upTo = new Option<string?>("--up-to") { Description = "Stops after this level, story or barrier." };
        var sandbox = new Option<bool>("--sandbox") { Description = "Photographs the sandbox's sample ads, video and banner in place of the campaign." };
        var command = new Command("shots", "Saves a picture of each screen, window and level.") { folder, locale, upTo, sandbox };
        command.SetAction(parsed =>
        {
            // Disposed when the action returns, so the tour has to finish inside it.
            using var game = new GameDriver
            {
                Host = { StreamingAssetsFolder = Repository.Bake(), Locale = parsed.GetRequiredValue(locale) },
            };
            var player = new Player(game);
            // This branch returns before game.Start(), so the sandbox tour receives a game that is
            // not yet started, and --up-to has no effect on it.
            if (parsed.GetValue(sandbox))
                return new SandboxTour(player, parsed.GetRequiredValue(folder)).Take() ? 0 : 1;
            game.Start();
            return new PhotoTour(player, parsed.GetRequiredValue(folder)).Take(parsed.GetValue(upTo)) ? 0 : 1;
        });
        return command;
    }
}
