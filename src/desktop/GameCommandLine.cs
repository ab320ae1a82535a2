using System.CommandLine;
using System.Text;
using Glimhop.DevTools;
using Glimhop.Plugins;
using Glimhop.Scenes;

namespace Glimhop.Desktop;

/// <summary>The game's options, how each is checked, and the start of the game with them.</summary>
static class GameCommandLine
{
    // The longest name that the name system carries, less its final dot.
    const int LongestHostName = 253;

    /// <param name="arguments">The arguments' bytes as the system gave them, to tell names that were no UTF-8.</param>
    public static RootCommand For(GameDefinition game, IReadOnlyList<byte[]> arguments)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where saves, preferences and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DesktopHost.UsualDataFolder(game.Title)),
        };
        var sandbox = new Option<bool>("--sandbox") { Description = "Show sample ads, a sample social network and the rating prompt" };
        var developer = new Option<bool>("--developer") { Description = "Show the button that opens the developer console" };
        var logServer = new Option<string>("--log-server")
        {
            Description = $"The host name or IP address where the log window sends its logs, on port {SendLogWindow.DefaultPort}",
            HelpName = "HOST",
        };

        // "--data-dir --sandbox" would otherwise play in a folder called "--sandbox", without the sandbox.
        foreach (var option in new Option[] { dataFolder, logServer })
        {
            option.Validators.Add(result =>
            {
                if (result.Tokens.FirstOrDefault(token => token.Value.StartsWith('-')) is { } taken)
                    result.AddError($"{option.Name} needs a value of its own, not {taken.Value}.");
            });
        }
        logServer.Validators.Add(result =>
        {
            if (result.Tokens is [{ Value: var host }] && !host.StartsWith('-') && !IsHost(host))
                result.AddError($"{logServer.Name} needs a host name or an IP address, without a port, not \"{Printable(host)}\".");
        });

        var command = new RootCommand($"{game.Title}: one tap, one ball, and a long way up.")
        {
            dataFolder, sandbox, developer, logServer,
        };
        command.SetAction(given =>
        {
            // Said in a box rather than as a usage error: a player who started the game from a launcher sees no terminal.
            if (given.GetResult(dataFolder)?.Tokens is [{ Value: var name }] && ArgumentBytes.Undecoded(name, arguments) is { } bytes)
            {
                return DesktopGame.RefuseToStart(game,
                    $"The data folder {bytes} cannot be used: its name is not UTF-8, and would be read as another folder.");
            }
            DeveloperOptions.Current = new DeveloperOptions(given.GetValue(developer), given.GetValue(logServer) ?? "");
            Sandbox.IsOn = given.GetValue(sandbox);
            return DesktopGame.Run(game, given.GetRequiredValue(dataFolder).FullName);
        });
        return command;
    }

    /// <summary>An IPv4 or IPv6 address, or a name of ASCII letters, digits and hyphens in dotted labels.</summary>
    internal static bool IsHost(string host) => Uri.CheckHostName(host) switch
    {
        UriHostNameType.IPv4 or UriHostNameType.IPv6 => true,
        // The check would also take international names, which the lookup takes only in their ASCII form.
        UriHostNameType.Dns => host.Length <= LongestHostName && Ascii.IsValid(host),
        _ => false,
    };

    // A control character in a refused value must not reach the terminal as itself.
    static string Printable(string value)
    {
        var text = new StringBuilder();
        foreach (var character in value)
            text.Append(char.IsControl(character) ? $"\\x{(int)character:X2}" : character);
        return text.ToString();
    }
}
