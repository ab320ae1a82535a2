using System.Diagnostics;
using System.Text;
using System.Text.Json;

namespace Glimhop.Playtest;

/// <summary>
/// Plays the game in a process of its own and kills it without warning, again and again on the same data folder, and
/// checks after each kill that the save can be read and has lost nothing that it held just before.
/// </summary>
public sealed class KillTrial(string bakedFolder, string dataFolder, int seed, TextWriter output)
{
    private const string FirstLevel = "wood_1";
    private const double ShortestLife = 0.2;
    private const double LongestLife = 4;
    private const int EndlessFrames = int.MaxValue;

    private readonly Random chance = new(seed);

    private string SavePath => Path.Combine(dataFolder, "Profile.dat");

    /// <summary>True if every kill left a readable save with all that it had before, and the game then starts cleanly.</summary>
    public bool Run(int kills)
    {
        var floor = WinFirstLevel();
        var (killed, saving, endedByItself) = (0, 0, 0);
        for (var life = 1; killed < kills; life++)
        {
            var span = TimeSpan.FromSeconds(double.Lerp(ShortestLife, LongestLife, chance.NextDouble()));
            var start = File.ReadAllBytes(SavePath);
            var (before, after, ending) = PlayAndKill(seed + life, span);
            if (ending is not null)
            {
                // What the monkey found is its own report; here only the save counts.
                output.WriteLine($"life {life} ended by itself: {ending}");
                endedByItself++;
            }
            else
            {
                killed++;
            }

            if (Problem(before, after, floor) is { } problem)
            {
                output.WriteLine($"life {life}, after {span.TotalSeconds:0.00} s: {problem}");
                return false;
            }

            saving += start.AsSpan().SequenceEqual(after) ? 0 : 1;
            floor = SaveProgress.Of(after)!;
            if (endedByItself > kills)
                throw new PlaytestException("The game ends by itself too often to be killed.");
        }

        output.WriteLine($"{kills} kills in {killed + endedByItself} lives, {saving} of which saved; "
            + $"at the end {floor.Done.Count} targets done and {floor.Jumps} jumps");
        return StartsCleanly();
    }

    /// <summary>Gives the save something to lose: a won level, with its glims and coins.</summary>
    private SaveProgress WinFirstLevel()
    {
        using var game = NewGame();
        game.Start();
        var level = PreparedSave.StartBefore(game, FirstLevel);
        var player = new Player(game);
        if (!player.Play(level, Route.Of(FirstLevel)[0]).IsWon)
            throw new PlaytestException($"The first route of {FirstLevel} was not won.");
        player.LeaveLevel();
        game.Host.Stop();
        return SaveProgress.Of(File.ReadAllBytes(SavePath))!;
    }

    /// <summary>The save just before the end of the game's life and after it, and the game's last words if it ended by itself.</summary>
    private (byte[] Before, byte[] After, string? Ending) PlayAndKill(int childSeed, TimeSpan life)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                typeof(KillTrial).Assembly.Location, "monkey", "--seed", $"{childSeed}", "--frames", $"{EndlessFrames}",
                "--data-dir", dataFolder, "--baked", bakedFolder,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var log = new StringBuilder();
        using var child = Process.Start(start)!;
        child.OutputDataReceived += (_, line) => log.AppendLine(line.Data);
        child.ErrorDataReceived += (_, line) => log.AppendLine(line.Data);
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        var endedByItself = child.WaitForExit(life);
        var before = File.ReadAllBytes(SavePath);
        if (!endedByItself)
            child.Kill();
        child.WaitForExit();
        var lastWords = log.ToString().Split('\n').FirstOrDefault(line => line.StartsWith("problem", StringComparison.Ordinal));
        return (before, File.ReadAllBytes(SavePath), endedByItself ? lastWords ?? log.ToString() : null);
    }

    private string? Problem(byte[] before, byte[] after, SaveProgress floor)
    {
        if (SaveProgress.Of(before) is not { } read)
            return "the save could not be read while the game ran";
        if (SaveProgress.Of(after) is not { } left)
            return "the save could not be read after the kill";
        if (Directory.GetFiles(dataFolder, "*.damaged*").FirstOrDefault() is { } aside)
            return $"a save was set aside as damaged: {aside}";
        if (!ArePreferencesReadable())
            return "the preferences could not be read";
        return left.Loss(read) ?? left.Loss(floor);
    }

    private bool ArePreferencesReadable()
    {
        var path = Path.Combine(dataFolder, Preferences.FileName);
        try
        {
            return !File.Exists(path) || JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private bool StartsCleanly()
    {
        using var game = NewGame();
        game.Start();
        game.Wait(1);
        var won = LevelPackages.instance.Targets.First(target => target.name == FirstLevel).IsTargetDone();
        game.Host.Stop();
        output.WriteLine(won ? "The game started again on the save with the level still won." : $"{FirstLevel} is no longer won.");
        return won && game.ReportProblems(output) == 0;
    }

    private GameDriver NewGame() =>
        new() { Host = { StreamingAssetsFolder = bakedFolder, DataFolder = dataFolder } };
}
