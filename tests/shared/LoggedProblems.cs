namespace Glimhop.Tests;

/// <summary>Lets a test own up to the problems that it provokes.</summary>
public static class LoggedProblems
{
    public static void ExpectNoProblems(this HeadlessHost host) =>
        Assert.True(!host.Problems.Any(), string.Join('\n', host.Problems));

    public static void ExpectProblem(this HeadlessHost host, string text)
    {
        int found = host.Logged.RemoveAll(entry => entry.Level != LogLevel.Message && entry.Text.Contains(text));
        Assert.True(found > 0, $"Nothing with \"{text}\" was logged, only:\n{string.Join('\n', host.Problems)}");
    }
}
