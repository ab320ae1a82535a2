/*
 * Feeds arguments to the game's command line and looks only at the errors that parsing reports; no
 * command is run. Host names and addresses must pass as a log server, anything else must give one
 * error that names the option, and an option must not be swallowed as another's value.
 */
using Glimhop.Desktop;
using Glimhop.Scenes;

namespace Glimhop.Tests;

public sealed class GameCommandLineTests
{
    static IReadOnlyList<string> ErrorsOf(params string[] arguments) =>
        [.. GameCommandLine.For(GlimhopGame.Definition, []).Parse(arguments).Errors.Select(error => error.Message)];

    /// <summary>
    /// The last host has two labels of 63 characters, the longest that DNS allows.
    /// </summary>
    public static TheoryData<string> Hosts() =>
    [
        "logs.example.org", "localhost", "example.org.", "log-server-2.example.org", "127.0.0.1", "10.0.0.255", "::1",
        "2001:db8::1", "[2001:db8::1]", "fe80::1%eth0", $"{new string('a', 63)}.{new string('b', 63)}.org",
    ];

    /// <summary>
    /// Five labels of 60 characters and four dots make 304: each label is short enough, the whole
    /// name is not.
    /// </summary>
    public static TheoryData<string> NoHosts() =>
    [
        "%%%###!!!", "logs example.org", "logs\u0001.example.org", "logs.example.org\n", new string('a', 300),
        string.Join('.', Enumerable.Repeat(new string('a', 60), 5)), "logs.example.org:3381", "1.2.3.4:3381",
        "[::1]:3381", "http://logs.example.org", "logs..example.org", "bücher.example", "", " ",
    ];

    [Theory]
    [MemberData(nameof(Hosts))]
    public void ALogServerThatIsAHostNameOrAnAddressIsTaken(string host) =>
        Assert.Empty(ErrorsOf("--log-server", host));

    [Theory]
    [MemberData(nameof(NoHosts))]
    public void ALogServerThatIsNoHostIsRefusedByName(string value)
    {
        var error = Assert.Single(ErrorsOf("--log-server", value));
        Assert.Contains("--log-server", error);
        // Two of the values hold a control character, which must not reach the terminal through
        // the message.
        Assert.DoesNotContain(error, character => char.IsControl(character));
    }

    [Theory]
    [InlineData("--data-dir", "--sandbox")]
    [InlineData("--log-server", "--developer")]
    public void AnOptionIsNotTakenAsTheValueOfAnother(string option, string other) =>
        Assert.Contains(ErrorsOf(option, other), error => error.Contains(option) && error.Contains(other));
}
