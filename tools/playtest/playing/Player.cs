namespace Glimhop.Playtest;

/// <summary>Finds its way through the map, the windows and a level's screens, as someone who knows the game would.</summary>
public sealed class Player(GameDriver game)
{
    private const double Patience = 20;
    private const double SettlingSeconds = 0.7;
    private const int FramesToStandStill = 3;

    public GameDriver Game => game;

    /// <summary>Raised with a name for each screen and window before the player acts on it.</summary>
    public event Action<string>? Looking;

    /// <summary>Raised just before each tap of a route.</summary>
    public event Action<Run>? Tapping;

    private static LevelState State => LevelStateManager.instance.State;

    private static string OpenWindow => LayerManager.instance.GetLayerState(Layers.Windows);

    /// <summary>Goes from the map into the level and plays one route, up to the win or the failure.</summary>
    public Run Play(LevelInfo level, Route route, int late = 0)
    {
        Enter(level);
        GetPlaying();
        var run = new Run(level, route, late);
        new RouteRunner(this, run).Play();
        return run;
    }

    /// <summary>Reads a story or opens a barrier.</summary>
    public void Pass(TargetInfo target)
    {
        ClickNode(target);
        if (target is StoryInfo)
            Press<CloseStoryButton>(target.name);
        game.WaitUntil(target.IsTargetDone, what: $"{target.name} to let the player by");
    }

    /// <summary>Raised just before the click on the button that enters a level.</summary>
    public event Action? Entering;

    public void Enter(LevelInfo level)
    {
        WaitForEnergy(level);
        ClickNode(level);
        Entering?.Invoke();
        Press<CanvasEnterLevelButton>(Windows.LevelInfo);
        if (Looking is not null)
        {
            game.WaitUntil(() => Stage.SceneName == SceneNames.Level && !SceneFader.instance.IsCovering, what: "the level to fade in");
            if (Stage.FindComponent<LoadingManager>()?.State != LoadingManager.LoadingState.Loaded)
                Looking(Layers.LoadingScreen);
        }
        game.WaitForScene(SceneNames.Level);
    }

    /// <summary>Clicks through whatever stands before play, at the start or after a pickup.</summary>
    public void GetPlaying() => Until(() => State == LevelState.Playing, "play", () =>
        TryPress<StartLevelButton>(nameof(LevelState.StartScreen))
        || TryPress<TapToStartButton>(nameof(LevelState.TapToStart))
        || TryPress<ResumeLevelButton>(State.ToString()));

    /// <summary>Takes in a sight that no button stands before, such as a machine at work.</summary>
    public void Look(string name) => Looking?.Invoke(name);

    public void Pause()
    {
        game.Back();
        game.WaitUntil(() => State == LevelState.Pause);
    }

    public void LeaveLevel()
    {
        if (State == LevelState.Playing)
            Pause();
        Press<LeaveLevelButton>(State.ToString());
        game.WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>Waits for the menu to come to rest, with nothing over it.</summary>
    public void ClearMenu()
    {
        do
            game.Wait(SettlingSeconds);
        while (Dismiss());
    }

    /// <summary>Presses and releases, for the next frame to find.</summary>
    public void Tap(Run run)
    {
        Tapping?.Invoke(run);
        Input.PostPointer(Screen.Size / 2);
        Input.PostKey(Key.MouseLeft, down: true);
        Input.PostKey(Key.MouseLeft, down: false);
    }

    /// <param name="screen">The name under which the screen that holds the button is looked at.</param>
    public void Press<T>(string screen) where T : Component => Press(ObjectsOf<T>, screen, typeof(T).Name);

    public void Press(Func<IEnumerable<SceneObject>> buttons, string screen, string what)
    {
        var pressed = false;
        Until(() => pressed, what, () => pressed = TryPress(buttons(), screen));
    }

    private static IEnumerable<SceneObject> ObjectsOf<T>() where T : Component =>
        Stage.FindComponents<T>().Select(component => component.SceneObject);

    private void WaitForEnergy(LevelInfo level)
    {
        var energy = EnergyManager.instance;
        var missing = level.GetFullEnergyCostsToStart() - energy.energy;
        if (missing > 0)
            game.Host.Clock.Advance(TimeSpan.FromSeconds(missing * energy.energyRegenerationDurationInSeconds));
    }

    private void ClickNode(TargetInfo target)
    {
        ClearMenu();
        if (!target.IsTargetUnlocked())
            throw game.Failure($"{target.name} is locked");

        var node = game.Find(target.name);
        Until(() => node.GetComponentsInChildren<TargetMapNodeButton>().Exists(button => game.CanClick(button.SceneObject)),
            $"{target.name} on the map", () => ScrollTo(node));
        Looking?.Invoke(Screens.Map);
        game.Click(node.GetComponentInChildren<TargetMapNodeButton>()!.SceneObject);
    }

    private bool ScrollTo(SceneObject node)
    {
        var middle = Screen.Size / 2;
        var away = Math.Clamp(node.Transform.Position.Y - middle.Y, -middle.Y / 2, middle.Y / 2);
        if (OpenWindow != Layers.Nothing || Math.Abs(away) < middle.Y / 2)
            return false;

        game.Host.Drag(middle, middle - new Vector2(0, away), frames: 30);
        game.Wait(SettlingSeconds);
        return true;
    }

    /// <summary>Keeps trying to act; where that gets nowhere for a while, something is in the way and is dismissed.</summary>
    private void Until(Func<bool> done, string what, Func<bool> act)
    {
        var (started, acted) = (Time.Real, Time.Real);
        while (!done())
        {
            if (Time.Real - started > Patience)
                throw game.Failure($"Found no way to {what}");

            if (act() || (Time.Real - acted > SettlingSeconds && Dismiss()))
                acted = Time.Real;
            else
                game.Host.RunFrames();
        }
    }

    private bool Dismiss()
    {
        if (Notices.IsShown)
        {
            Looking?.Invoke(NoticeWindow.Name);
            return TryPress<DismissNoticeButton>(NoticeWindow.Name);
        }

        if (OpenWindow == Layers.Nothing)
            return false;

        Looking?.Invoke(OpenWindow);
        game.Back();
        return true;
    }

    private bool TryPress<T>(string screen) where T : Component => TryPress(ObjectsOf<T>(), screen);

    private bool TryPress(IEnumerable<SceneObject> buttons, string screen)
    {
        if (buttons.FirstOrDefault(game.CanClick) is not { } button)
            return false;

        Looking?.Invoke(OpenWindow is Layers.Nothing or Windows.Story ? screen : OpenWindow);

        // A button that is still popping in may have moved off the pointer by the time it is released.
        var place = button.RectTransform.WorldRect.Center;
        game.Host.RunFrames(FramesToStandStill);
        if (!button.IsAlive || !game.CanClick(button) || Vector2.Distance(place, button.RectTransform.WorldRect.Center) > 1)
            return false;

        game.Host.Click(place);
        return true;
    }
}
