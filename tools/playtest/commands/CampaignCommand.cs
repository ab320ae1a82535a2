/*
 * Bakes the content, starts the game on it and hands a Player to Campaign, whose Play drives the
 * run. Play's answer alone sets the exit code here.
 */
using System.CommandLine;

namespace Glimhop.Playtest;

/// <summary>Plays the whole game from a new profile.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var late = new Option<int>("--late") { Description = "Makes every tap late by this many frames." };
        var upTo = new Option<string?>("--up-to") { Description = "Stops after this level, story or barrier." };
        var command = new Command("campaign", "Clicks through the map and plays every route of every level.") { late, upTo };
        command.SetAction(parsed =>
        {
            using var game = new GameDriver { Host = { StreamingAssetsFolder = Repository.Bake() } };
            game.Start();
            // Neither option has a default factory, so leaving them out passes 0 frames of
            // lateness and a null stopping point.
            return new Campaign(new Player(game), Console.Out, parsed.GetValue(late)).Play(parsed.GetValue(upTo)) ? 0 : 1;
        });
        return command;
    }
}
