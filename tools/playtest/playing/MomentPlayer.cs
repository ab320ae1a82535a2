namespace Glimhop.Playtest;

/// <summary>
/// Plays up to one moment of gain and stays there, to be killed: a story read, a level won and left on its win screen,
/// coins spent on a hint, a barrier opened. It then says what the save must hold, on one line.
/// </summary>
public sealed class MomentPlayer(GameDriver game, TextWriter output)
{
    public const string Reached = "reached";

    private const string FirstLevel = "wood_1";
    private const string FirstBarrier = "barrier_caves";

    private readonly Player player = new(game);

    private static IEnumerable<TargetInfo> Targets => LevelPackages.instance.Targets;

    /// <summary>Never returns: the game waits where the moment left it, as a player who looks at the result.</summary>
    public void Reach(KillMoment moment)
    {
        var gained = moment switch
        {
            KillMoment.Story => PassFirst<StoryInfo>(),
            KillMoment.Win => WinFirstLevel(),
            KillMoment.Spending => BuyHint(),
            _ => OpenFirstBarrier(),
        };
        output.WriteLine($"{Reached} {gained}");
        output.Flush();
        while (true)
            game.Wait(1);
    }

    /// <summary>What the save must hold after a kill at the moment that gave this line, or null if it does.</summary>
    public static string? Missing(string gained, byte[] save)
    {
        if (!ProfileSerializer.Deserialize(save, out var saved))
            return "the save could not be read";

        var parts = gained.Split(' ');
        var level = saved.serializedLevels.Find(level => level.name == parts[0]);
        return parts switch
        {
            ["coins", var coins] when saved.serializedCoins.coins.GetOr(-1).ToString() != coins =>
                $"the save holds {saved.serializedCoins.coins.GetOr(-1)} coins and not the {coins} left after spending",
            ["coins", _] => null,
            [var name, ..] when level is not { done: true } => $"{name} is not done",
            [_, var trophies, var glims] when level!.collectedLevelTrophies.Count.ToString() != trophies
                || saved.serializedGlims.glims.GetOr(-1).ToString() != glims =>
                $"the save holds {level.collectedLevelTrophies.Count} trophies and {saved.serializedGlims.glims.GetOr(-1)} glims,"
                + $" not {trophies} and {glims}",
            _ => null,
        };
    }

    private string PassFirst<T>() where T : TargetInfo
    {
        var target = Targets.OfType<T>().First();
        player.Pass(target);
        return target.name;
    }

    private string WinFirstLevel()
    {
        var level = Targets.OfType<LevelInfo>().First(level => level.name == FirstLevel);
        if (!player.Play(level, Route.Of(FirstLevel)[0]).IsWon)
            throw new PlaytestException($"The first route of {FirstLevel} was not won.");
        game.WaitUntil(() => game.IsShown(Screens.Win), what: "the win screen");
        var trophies = Enumerable.Range(1, level.trophies.Length).Count(level.IsLevelTrophyCollected);
        return $"{level.name} {trophies} {GlobalGlimProfile.instance.glims}";
    }

    private string BuyHint()
    {
        var coins = CoinProfile.instance;
        var before = coins.coins;
        player.ClearMenu();
        player.Press(() => game.FindAll("LC_Puzzles"), Screens.Map, "LC_Puzzles");
        player.Press<SetSelectedPuzzle>(Screens.Puzzle);
        player.Press(() => game.FindAll("LC_PuzzleHint"), Screens.PuzzleDetail, "LC_PuzzleHint");
        player.Press<UnlockRandomPuzzleTileHint>(Windows.PuzzleHint);
        game.WaitUntil(() => coins.coins < before, what: "the coins to be spent");
        return $"coins {coins.coins}";
    }

    // Reaching the first barrier by play takes eight levels; the save is given them, and the barrier is opened by a click.
    private string OpenFirstBarrier()
    {
        var barrier = (BarrierInfo)Targets.First(target => target.name == FirstBarrier);
        var trophies = 0;
        foreach (var target in Targets.TakeWhile(target => target != barrier))
        {
            TargetProfile.instance.SetTargetDone(target);
            if (target is LevelInfo level)
            {
                foreach (var trophy in level.trophies.OfType<ATrophy>().Take(barrier.trophyCost - trophies))
                {
                    TargetProfile.instance.SetTrophyCollected(level, trophy);
                    trophies++;
                }
            }
        }

        game.Restart();
        player.Pass(Targets.First(target => target.name == FirstBarrier));
        return barrier.name;
    }
}
