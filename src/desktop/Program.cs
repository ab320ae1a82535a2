using System.CommandLine;
using Glimhop.Desktop;
using Glimhop.Scenes;

var game = GlimhopGame.Definition;
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves, preferences and the crash log are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DesktopHost.UsualDataFolder(game.Title)),
};

var command = new RootCommand($"{game.Title}: one tap, one ball, and a long way up.") { dataFolder };
command.SetAction(arguments => DesktopGame.Run(game, arguments.GetRequiredValue(dataFolder).FullName));
return command.Parse(args).Invoke();
