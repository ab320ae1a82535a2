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
    private const double LongestLinger = 0.3;
    private static readonly TimeSpan MomentPatience = TimeSpan.FromSeconds(90);
    private static readonly int MomentKinds = Enum.GetValues<KillMoment>().Length;

    private readonly Random chance = new(seed);

    private string SavePath => Path.Combine(dataFolder, "Profile.dat");

    private string MomentsFolder => Path.Combine(dataFolder, "moments");

    /// <summary>
    /// True if every kill left a readable save with all that it had before, and the game then starts cleanly. Every
    /// other life is killed at a random moment of random play; the rest just after a gain: a story read, a level won
    /// (on its win screen), coins spent and a barrier opened, in turn, on a data folder of their own.
    /// </summary>
    public bool Run(int kills)
    {
        var floor = WinFirstLevel();
        var (killed, saving, endedByItself) = (0, 0, 0);
        var atMoments = new Dictionary<KillMoment, int>();
        for (var life = 1; killed < kills; life++)
        {
            if (life % 2 == 0)
            {
                var moment = (KillMoment)(atMoments.Values.Sum() % MomentKinds);
                if (KillAt(moment, seed + life) is { } missing)
                {
                    output.WriteLine($"life {life}, killed {Describe(moment)}: {missing}");
                    return false;
                }

                atMoments[moment] = atMoments.GetValueOrDefault(moment) + 1;
                killed++;
                continue;
            }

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

            if (Problem(before, after, floor, dataFolder) is { } problem)
            {
                output.WriteLine($"life {life}, after {span.TotalSeconds:0.00} s: {problem}");
                return false;
            }

            saving += start.AsSpan().SequenceEqual(after) ? 0 : 1;
            floor = SaveProgress.Of(after)!;
            if (endedByItself > kills)
                throw new PlaytestException("The game ends by itself too often to be killed.");
        }

        var random = killed - atMoments.Values.Sum();
        output.WriteLine($"{kills} kills in {killed + endedByItself} lives: {random} in random play, {saving} of whose lives saved; "
            + string.Join(", ", Enum.GetValues<KillMoment>().Select(moment => $"{atMoments.GetValueOrDefault(moment)} {Describe(moment)}"))
            + "; nothing was lost");
        output.WriteLine($"At the end {floor.Done.Count} targets done and {floor.Jumps} jumps.");
        return StartsCleanly();
    }

    private static string Describe(KillMoment moment) => moment switch
    {
        KillMoment.Story => "after a story",
        KillMoment.Win => "on a win screen",
        KillMoment.Spending => "after spending",
        _ => "after a barrier opened",
    };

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

    /// <summary>Lets a process of its own play up to the moment and kills it just after; what the save lost, or null.</summary>
    private string? KillAt(KillMoment moment, int childSeed)
    {
        // Each round of moments starts on a new save, so that every one of them gains something.
        if (moment == KillMoment.Story && Directory.Exists(MomentsFolder))
            Directory.Delete(MomentsFolder, recursive: true);
        Directory.CreateDirectory(MomentsFolder);
        var save = Path.Combine(MomentsFolder, "Profile.dat");
        var before = File.Exists(save) ? SaveProgress.Of(File.ReadAllBytes(save)) : null;

        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                typeof(KillTrial).Assembly.Location, "kill", "--moment", $"{moment}", "--data-dir", MomentsFolder,
                "--baked", bakedFolder,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var log = new StringBuilder();
        var gained = new TaskCompletionSource<string>();
        using var child = Process.Start(start)!;
        child.OutputDataReceived += (_, line) =>
        {
            lock (log)
                log.AppendLine(line.Data);
            if (line.Data?.StartsWith(MomentPlayer.Reached + " ", StringComparison.Ordinal) == true)
                gained.TrySetResult(line.Data[(MomentPlayer.Reached.Length + 1)..]);
        };
        child.ErrorDataReceived += (_, line) =>
        {
            lock (log)
                log.AppendLine(line.Data);
        };
        child.Exited += (_, _) => gained.TrySetResult("");
        child.EnableRaisingEvents = true;
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        var reached = gained.Task.Wait(MomentPatience) ? gained.Task.Result : "";
        if (reached.Length > 0)
            Thread.Sleep(TimeSpan.FromSeconds(LongestLinger * new Random(childSeed).NextDouble()));
        child.Kill();
        child.WaitForExit();
        if (reached.Length == 0)
            throw new PlaytestException($"The game did not reach the moment {moment}:\n{log}");

        var after = File.ReadAllBytes(save);
        if ((before ?? SaveProgress.Of(after)) is not { } floor)
            return "the save could not be read after the kill";
        return Problem(after, after, floor, MomentsFolder) ?? MomentPlayer.Missing(reached, after);
    }

    private string? Problem(byte[] before, byte[] after, SaveProgress floor, string folder)
    {
        if (SaveProgress.Of(before) is not { } read)
            return "the save could not be read while the game ran";
        if (SaveProgress.Of(after) is not { } left)
            return "the save could not be read after the kill";
        if (Directory.GetFiles(folder, "*.damaged*").FirstOrDefault() is { } aside)
            return $"a save was set aside as damaged: {aside}";
        if (!ArePreferencesReadable(folder))
            return "the preferences could not be read";
        return left.Loss(read) ?? left.Loss(floor);
    }

    private static bool ArePreferencesReadable(string folder)
    {
        var path = Path.Combine(folder, Preferences.FileName);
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
