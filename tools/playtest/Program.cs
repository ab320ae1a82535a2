using System.CommandLine;
using Glimhop.Playtest;

return new RootCommand("Plays the real game without a window, by pointer and keys alone.")
{
    ShotsCommand.Create(),
}.Parse(args).Invoke();
