namespace Glimhop.Playtest;

/// <summary>
/// Plays the whole game at random with only what a player has: clicks, drags, J, Escape, minimising, resizing the window
/// and a machine whose frames come unevenly. It stops at the first fault: a logged problem, a negative wallet, or a state
/// that back cannot leave.
/// </summary>
public sealed class GameMonkey(GameDriver game, int seed)
{
    /// <summary>A state that neither time, clicks nor this many presses of back have changed is one a player is stuck in.</summary>
    private const double StuckSeconds = 90;
    private const int BackPressesWhenStuck = 3;

    private const float NormalFrame = 1f / 60;
    private const float SlowFrame = 1f / 10;
    private const float Hitch = 0.5f;
    private const int LongestWait = 90;
    private const int LongestPress = 8;
    private const int LongestDrag = 30;
    private const int SmallestWindow = 120;
    private const int LargestWindow = 2400;
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromHours(3);

    private readonly Random chance = new(seed);
    private readonly HashSet<string> scenes = [];
    private readonly HashSet<string> screens = [];
    private readonly HashSet<string> windows = [];
    private int frame;
    private int restarts;
    private string state = "";
    private double stillSeconds;
    private int backPressesWhileStill;

    /// <summary>The first fault, with the frame it showed in; null while there is none.</summary>
    public string? Fault { get; private set; }

    public int Frames => frame;

    public string Summary => string.Join('\n',
        $"seed {seed}, {frame} frames, {restarts} restarts",
        $"scenes: {string.Join(", ", scenes.Order())}",
        $"screens: {string.Join(", ", screens.Order())}",
        $"windows: {string.Join(", ", windows.Order())}",
        Fault is null ? "no problems" : $"problem at frame {frame}: {Fault}");

    /// <summary>Plays a game that has started, for that many frames or up to the first fault. True if there was none.</summary>
    public bool Play(int frames)
    {
        while (frame < frames && Fault is null)
        {
            try
            {
                Act();
            }
            catch (PlaytestException failure)
            {
                Fault = failure.Message;
            }
        }

        return Fault is null;
    }

    private void Act()
    {
        switch (chance.Next(100))
        {
            case < 50 when Reachable() is { Count: > 0 } targets:
                Click(Within(targets[chance.Next(targets.Count)].RectTransform.WorldRect));
                break;
            case < 70:
                Click(new Vector2(chance.NextSingle() * Screen.Width, chance.NextSingle() * Screen.Height));
                break;
            case < 77:
                Drag();
                break;
            case < 83:
                Press(Key.J);
                break;
            case < 90:
                backPressesWhileStill++;
                Press(Key.Escape);
                break;
            case < 93:
                MinimiseAndRestore();
                break;
            case < 95:
                ResizeWindow();
                break;
            default:
                Wait(chance.Next(LongestWait * 4));
                return;
        }

        Wait(chance.Next(LongestWait));
    }

    private List<SceneObject> Reachable() =>
        [.. Stage.FindComponents<UiControl>().Select(control => control.SceneObject).Where(game.CanClick)];

    private Vector2 Within(Rect area) =>
        area.Center + ((new Vector2(chance.NextSingle(), chance.NextSingle()) - new Vector2(0.5f)) * area.Size * 0.8f);

    private void Click(Vector2 place)
    {
        Input.PostPointer(place);
        Input.PostKey(Key.MouseLeft, down: true);
        Wait(chance.Next(LongestPress));
        Input.PostKey(Key.MouseLeft, down: false);
        Wait(1);
    }

    private void Drag()
    {
        var (from, to) = (RandomPoint(), RandomPoint());
        var frames = 1 + chance.Next(LongestDrag);
        Input.PostPointer(from);
        Input.PostKey(Key.MouseLeft, down: true);
        for (var step = 1; step <= frames; step++)
        {
            Input.PostPointer(Vector2.Lerp(from, to, (float)step / frames));
            Wait(1);
        }

        Input.PostKey(Key.MouseLeft, down: false);
        Wait(1);
    }

    private Vector2 RandomPoint() => new(chance.NextSingle() * Screen.Width, chance.NextSingle() * Screen.Height);

    private void Press(Key key)
    {
        Input.PostKey(key, down: true);
        if (chance.Next(2) == 0)
            Wait(1 + chance.Next(LongestPress));
        Input.PostKey(key, down: false);
        Wait(1);
    }

    /// <summary>As the desktop host does: while minimised the game only idles, and the world's clock goes on.</summary>
    private void MinimiseAndRestore()
    {
        App.SetFocus(false);
        App.SetPaused(true);
        for (var nap = chance.Next(1, 5); nap > 0; nap--)
            App.Idle();
        game.Host.Clock.Advance(LongestAbsence * Math.Pow(chance.NextDouble(), 4));
        App.SetPaused(false);
        App.SetFocus(true);
        Check();
    }

    /// <summary>The game area is the largest 9:16 rectangle that the window holds.</summary>
    private void ResizeWindow()
    {
        var (width, height) = (chance.Next(SmallestWindow, LargestWindow), chance.Next(SmallestWindow, LargestWindow));
        var fitted = Math.Min(width, height * Screen.DesignWidth / Screen.DesignHeight);
        Screen.Resize(fitted, fitted * Screen.DesignHeight / Screen.DesignWidth);
    }

    private void Wait(int frames)
    {
        for (var count = 0; count < frames && Fault is null; count++)
        {
            game.Host.FrameSeconds = FrameTime();
            game.Host.RunFrames();
            frame++;
            Check();
            if (App.IsQuitRequested && Fault is null)
                StartAgain();
        }
    }

    private double FrameTime() => chance.Next(100) switch
    {
        < 80 => NormalFrame * (0.5 + chance.NextDouble()),
        < 97 => float.Lerp(NormalFrame, SlowFrame, chance.NextSingle()),
        _ => Hitch * chance.NextDouble(),
    };

    /// <summary>The player closed the game, or it gave up; the player starts it again on the same data.</summary>
    private void StartAgain()
    {
        if (App.HasFailed)
        {
            Fault = "the game quit as failed";
            return;
        }

        game.Host.FrameSeconds = NormalFrame;
        game.Restart();
        restarts++;
        Check();
    }

    private void Check()
    {
        if (game.Host.Problems.Any())
            Fault = game.Host.Problems.First().ToString();
        else if (game.Host.ShownMessages.FirstOrDefault() is { } message)
            Fault = $"the host was asked to show: {message}";
        else if (NegativeWallet() is { } wallet)
            Fault = $"the {wallet} went below zero";
        else
            WatchForBeingStuck();
    }

    private static string? NegativeWallet() =>
        Stage.FindComponent<CoinProfile>()?.coins < 0 ? "coins"
        : Stage.FindComponent<GlobalGlimProfile>()?.glims < 0 ? "glims"
        : Stage.FindComponent<EnergyManager>()?.energy < 0 ? "energy"
        : null;

    private void WatchForBeingStuck()
    {
        var now = State();
        if (now != state)
        {
            (state, stillSeconds, backPressesWhileStill) = (now, 0, 0);
            return;
        }

        stillSeconds += game.Host.FrameSeconds;
        if (stillSeconds > StuckSeconds && backPressesWhileStill >= BackPressesWhenStuck)
            Fault = $"stuck in {state} for {stillSeconds:0} s although back was pressed {backPressesWhileStill} times";
    }

    /// <summary>The scene, what each of its layers shows, and where a level stands.</summary>
    private string State()
    {
        scenes.Add(Stage.SceneName);
        var layers = Stage.FindComponent<LayerManager>()?.layerDefinitions ?? [];
        foreach (var layer in layers)
        {
            if (layer.name == Layers.Screens && layer.state != Layers.Nothing)
                screens.Add(layer.state);
            else if (layer.name == Layers.Windows && layer.state != Layers.Nothing)
                windows.Add(layer.state);
        }

        var level = Stage.FindComponent<LevelStateManager>()?.State.ToString() ?? "";
        return $"{Stage.SceneName} {string.Join('/', layers.Select(layer => layer.state))} {level}";
    }
}
