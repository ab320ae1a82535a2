namespace Glimhop.Playtest;

/// <summary>Photographs the campaign, and then the screens that winning never shows.</summary>
public sealed class PhotoTour(Player player, string folder)
{
    private const double SecondsToAppear = 0.8;
    private const double SecondsOfCheering = 3;
    private const int DeepestMenu = 3;

    private readonly GameDriver game = player.Game;
    private readonly HashSet<string> taken = [];

    /// <summary>What the menu shows: its screen, its window and the page of the character screen.</summary>
    private static string[] MenuState => [.. LayerManager.instance.layerDefinitions.Select(layer => layer.state)];

    public bool Take(string? last)
    {
        player.Looking += name => Shoot(name, name switch
        {
            nameof(LevelState.Win) => SecondsOfCheering,

            // It shows only for as long as the level takes to build.
            Layers.LoadingScreen => 0,
            _ => SecondsToAppear,
        });
        player.Tapping += ShootMidway;
        var won = new Campaign(player, Console.Out).Play(last);

        player.ClearMenu();
        Shoot($"{Screens.Map}_end");
        VisitMenus(DeepestMenu);
        game.Back();
        Shoot(Windows.ExitConfirmation);
        PauseAndDie(LevelPackages.instance.Targets.OfType<LevelInfo>().First());
        return won && game.ReportProblems(Console.Out) == 0;
    }

    private void ShootMidway(Run run)
    {
        if (run.Taps.Count > run.Route.Cues.Count / 2)
            Shoot(run.Level.name, wait: 0);
    }

    /// <summary>Follows each button that leads to a screen or window not seen yet, and comes back by the back key.</summary>
    private void VisitMenus(int depth)
    {
        while (depth > 0 && Stage.FindComponents<LayerButton>().Find(LeadsSomewhereNew) is { } button)
        {
            var before = MenuState;
            game.Click(button.SceneObject);
            Shoot(button.state);
            VisitMenus(depth - 1);
            if (MenuState.SequenceEqual(before))
                continue;
            game.Back();
            game.Wait(SecondsToAppear);
        }
    }

    private bool LeadsSomewhereNew(LayerButton button) => button is { getLayerFromStack: false, state: not Layers.Nothing }
        && !taken.Contains(button.state) && game.CanClick(button.SceneObject);

    /// <summary>The first level has thorns in the way of a ball that never jumps.</summary>
    private void PauseAndDie(LevelInfo level)
    {
        player.Enter(level);
        player.GetPlaying();
        game.Wait(1);
        player.Pause();
        player.GetPlaying();
        new RouteRunner(player, new Run(level, new Route("idle", []))).Play();
        player.LeaveLevel();
    }

    private void Shoot(string name, double wait = SecondsToAppear)
    {
        if (!taken.Add(name))
            return;
        game.Wait(wait);
        game.SaveScreenshot($"{folder}/{taken.Count:00}_{name}.png");
    }
}
