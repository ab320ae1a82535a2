namespace Glimhop.Engine;

/// <summary>The running game. A host starts it, feeds it frames and window events, and ends it.</summary>
public static class App
{
    static IHost? host;
    static GameDefinition? game;

    static App() => ClassState.OnReset(() =>
    {
        (host, game, HasFailed) = (null, null, false);
        (IsPaused, HasFocus, IsQuitRequested, IsQuitting, IsEditor) = (false, true, false, false, false);
    });

    public static IHost Host => host ?? throw NotStarted();

    public static GameDefinition Game => game ?? throw NotStarted();

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host looks at this after each frame, and then calls <see cref="Shutdown"/>.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>The game gave up, as against being closed. The host turns this into its exit code.</summary>
    public static bool HasFailed { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>A development switch that makes services behave as they do for authors. Off for players.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>The first scene is loaded by the first frame.</summary>
    public static void Start(IHost newHost, GameDefinition newGame)
    {
        if (host is not null)
            throw new InvalidOperationException("A game is already running.");
        (host, game) = (newHost, newGame);
        Rng.Seed(host.RandomSeed);
        game.Configure?.Invoke();
        Stage.Load(0);
    }

    public static void RunFrame(double realSeconds) => FrameLoop.Run(realSeconds);

    /// <summary>What a host calls now and then in place of frames while the game is paused.</summary>
    public static void Idle() => FrameHooks.WhilePaused.Run(static hook => hook.WhilePaused());

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        FrameHooks.AppPause.Run(paused, static (hook, paused) => hook.OnAppPause(paused));
        Preferences.Save();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        FrameHooks.AppFocus.Run(focused, static (hook, focused) => hook.OnAppFocus(focused));
    }

    public static void Quit() => IsQuitRequested = true;

    public static void QuitAsFailed() => IsQuitRequested = HasFailed = true;

    /// <summary>Runs the quit hooks, destroys everything and forgets all class-wide state.</summary>
    public static void Shutdown()
    {
        IsQuitting = true;
        FrameHooks.AppQuit.Run(static hook => hook.OnAppQuit());
        Stage.Clear();
        Preferences.Save();
        ClassState.Reset();
    }

    /// <summary>Forgets the game without running one more hook, as if the process had been killed.</summary>
    public static void Abandon() => ClassState.Reset();

    static InvalidOperationException NotStarted() => new("No game is running.");
}
