/*
 * Hands the command line to the chosen subcommand, whose result becomes the exit code; a failed
 * playtest gives 1.
 */
using System.CommandLine;
using Glimhop.Playtest;

var commands = new RootCommand("Plays the real game without a window, by pointer and keys alone.")
{
    LevelCommand.Create(),
    DrawCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    CampaignCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
};

try
{
    // The library's own handler would swallow a PlaytestException inside Invoke, before the catch
    // below could see it.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
