using System.Runtime.CompilerServices;

namespace Glimhop.Playtest;

/// <summary>Runs the real game on a headless host in a data folder of its own, and does to it only what a player can.</summary>
public sealed class GameDriver : IDisposable
{
    private const double Patience = 10;

    public HeadlessHost Host { get; } = new();

    /// <summary>Whether the scene has loaded and faded in.</summary>
    public bool IsSceneReady => Stage.FindComponent<LoadingManager>()?.State == LoadingManager.LoadingState.Loaded
        && !SceneFader.instance.IsCovering;

    /// <summary>Starts the game, and waits until the main menu can be used.</summary>
    public void Start()
    {
        Host.Start(GlimhopGame.Definition);
        WaitForScene(SceneNames.MainMenu);
    }

    /// <summary>Closes the game, or kills it, and starts it again on the same data after some time away.</summary>
    public void Restart(bool kill = false, TimeSpan away = default)
    {
        if (kill)
            Host.Kill();
        else
            Host.Stop();
        Host.Clock.Advance(away);
        Start();
    }

    public void Wait(double seconds) => Host.RunSeconds(seconds);

    public void WaitUntil(
        Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!Host.RunUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}");
    }

    public void WaitForScene(string name) => WaitUntil(() => Stage.SceneName == name && IsSceneReady, what: $"the scene {name}");

    /// <summary>The active objects of a name, or whose path ends that way ("Pause/Resume").</summary>
    public IEnumerable<SceneObject> FindAll(string name) =>
        Stage.AllObjects().Where(found => $"/{found.Path}".EndsWith($"/{name}", StringComparison.Ordinal));

    public bool IsShown(string name) => FindAll(name).Any();

    public SceneObject Find(string name) => FindAll(name).FirstOrDefault() ?? throw Failure($"Nothing named {name} is shown");

    public T Find<T>() where T : class => Stage.FindComponent<T>() ?? throw Failure($"No {typeof(T).Name} is active");

    /// <summary>The first text on or below the named object.</summary>
    public string TextOf(string name) =>
        Find(name).GetComponentInChildren<UiText>()?.Text.Split('\0')[0] ?? throw Failure($"{name} holds no text");

    /// <summary>Waits until the pointer can reach something of that name, and clicks its middle.</summary>
    public void Click(string name) => ClickAny(() => FindAll(name), name);

    /// <summary>The same for the object of a component, such as one of the game's buttons.</summary>
    public void Click<T>() where T : Component =>
        ClickAny(() => Stage.FindComponents<T>().Select(component => component.SceneObject), typeof(T).Name);

    public void Click(SceneObject target) => ClickAny(() => [target], target.Path);

    /// <summary>Whether a click on the object's middle would land on it now.</summary>
    public bool CanClick(SceneObject target) =>
        target is { ActiveInHierarchy: true, Transform: RectTransform rectangle }
        && new Rect(0, 0, Screen.Width, Screen.Height).Contains(rectangle.WorldRect.Center)
        && UiEventSystem.TopmostAt(rectangle.WorldRect.Center)?.SceneObject is { } hit
        && hit.IsAtOrBelow(target)
        && hit.GetComponentInParents<UiControl>() is null or { TakesInput: true };

    /// <summary>Taps the middle of the screen, over two frames.</summary>
    public void Tap() => Host.Click(Screen.Size / 2);

    public void Back() => Host.Press(Key.Escape);

    public void SaveScreenshot(string path) => Screenshot.Take().SavePng(path);

    /// <summary>Prints each different warning and error, and answers how many were logged.</summary>
    public int ReportProblems(TextWriter output)
    {
        foreach (var problem in Host.Problems.Select(problem => problem.ToString()).Distinct())
            output.WriteLine(problem);
        return Host.Problems.Count();
    }

    public PlaytestException Failure(string what) =>
        new(string.Join('\n', [$"{what} (in {Stage.SceneName}).", .. Host.Problems.Take(5)]));

    public void Dispose() => Host.Dispose();

    private void ClickAny(Func<IEnumerable<SceneObject>> candidates, string description)
    {
        SceneObject? target = null;
        WaitUntil(() => (target = candidates().FirstOrDefault(CanClick)) is not null, what: $"{description} to take clicks");
        Host.Click(target!.RectTransform.WorldRect.Center);
    }
}
