namespace Glimhop.Playtest;

/// <summary>One way through a level: a cue for each tap, in order.</summary>
public sealed record Route(string Name, List<Cue> Cues, int? CharacterId = null)
{
    private const string Extension = ".routes";
    private const double RandomSeconds = 60;

    public Character Character => CharacterManager.instance.GetCharacter(CharacterId ?? Character.StarterId)
        ?? throw new PlaytestException($"There is no character {CharacterId}.");

    /// <summary>The routes that lie beside a level's source. The first is the safe one.</summary>
    public static List<Route> Of(string level)
    {
        var file = Path.Combine(Repository.LevelFolder, level + Extension);
        return File.Exists(file) && Parse(File.ReadAllText(file)) is [_, ..] routes
            ? routes
            : throw new PlaytestException($"{level}{Extension} holds no route.");
    }

    /// <summary>A minute of tapping blindly, the same for the same seed.</summary>
    public static Route Random(int seed)
    {
        var random = new Random(seed);
        var longestPause = 0.4 + 3 * random.NextDouble();
        var route = new Route($"random{seed}", []);
        for (var time = random.NextDouble(); time < RandomSeconds; time += longestPause * random.NextDouble())
            route.Cues.Add(new Cue(FormattableString.Invariant($"t>{time:0.00}")));
        return route;
    }

    /// <summary>"name:" begins a route, each further line is a cue, a closing "*3" repeats it, "#" begins a remark.</summary>
    public static List<Route> Parse(string text)
    {
        List<Route> routes = [];
        foreach (var line in text.Split('\n').Select(line => line.Split('#')[0].Trim()).Where(line => line != ""))
        {
            if (line.EndsWith(':'))
                routes.Add(Begin(line[..^1]));
            else if (routes is not [.., var route])
                throw new PlaytestException($"\"{line}\" comes before the name of any route.");
            else if (line.Split('*') is [var cue, var repeats] && uint.TryParse(repeats, out var count))
                route.Cues.AddRange(Enumerable.Repeat(new Cue(cue), (int)count));
            else
                route.Cues.Add(new Cue(line));
        }

        return routes;
    }

    private static Route Begin(string heading) => heading.Split(" as ") is [var name, var who] && int.TryParse(who, out var id)
        ? new Route(name, [], id)
        : new Route(heading, []);
}
