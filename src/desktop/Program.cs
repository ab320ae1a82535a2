using System.CommandLine;
using System.Globalization;
using Glimhop.Desktop;
using Glimhop.Plugins;
using Glimhop.Scenes;

ParentConsole.AttachOnWindows();

// The game has languages of its own; the machine's must not change how numbers are written and read.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
LinuxHeap.HandFreedPicturesBack();

var game = GlimhopGame.Definition;
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "Where saves, preferences and logs are kept",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(DesktopHost.UsualDataFolder(game.Title)),
};
var sandbox = new Option<bool>("--sandbox") { Description = "Show sample ads, a sample social network and the rating prompt" };
var developer = new Option<bool>("--developer") { Description = "Show the button that opens the developer console" };
var logServer = new Option<string>("--log-server") { Description = "Where the log window sends its logs", HelpName = "HOST" };

// "--data-dir --sandbox" would otherwise play in a folder called "--sandbox", without the sandbox.
foreach (var option in new Option[] { dataFolder, logServer })
{
    option.Validators.Add(result =>
    {
        if (result.Tokens.FirstOrDefault(token => token.Value.StartsWith('-')) is { } taken)
            result.AddError($"{option.Name} needs a value of its own, not {taken.Value}.");
    });
}

var command = new RootCommand($"{game.Title}: one tap, one ball, and a long way up.")
{
    dataFolder, sandbox, developer, logServer,
};
command.SetAction(arguments =>
{
    DeveloperOptions.Current = new DeveloperOptions(arguments.GetValue(developer), arguments.GetValue(logServer) ?? "");
    Sandbox.IsOn = arguments.GetValue(sandbox);
    return DesktopGame.Run(game, arguments.GetRequiredValue(dataFolder).FullName);
});
return command.Parse(args).Invoke();
