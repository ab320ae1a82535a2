namespace Glimhop.Data;

/// <summary>Covers the screen and blocks input while scenes change. Runs on real time, so a paused level can be left.</summary>
public sealed class SceneFader : SingletonInitializationBehaviour<SceneFader>
{
    public float fadeInDuration = 0.2f;
    public float fadeOutDuration = 0.2f;

    private UiGroup cGroup = null!;
    private RoutineEx? fadeInRoutine;
    private RoutineEx? fadeOutRoutine;

    public event Action? OnFadeInComplete;

    public bool fadingIn => fadeInRoutine is not null;

    /// <summary>Whether the cover is in the player's way.</summary>
    public bool IsCovering => cGroup.BlocksHits;

    /// <summary>The first request wins. A scene is built within a frame, so <paramref name="async"/> changes nothing.</summary>
    public void LoadScene(string sceneToLoad, bool async = false)
    {
        if (fadeOutDuration <= 0)
            Stage.Load(sceneToLoad);
        else if (fadeOutRoutine is null)
            StartRoutine(FadeOut(sceneToLoad), ref fadeOutRoutine);
    }

    public void StartFadeIn()
    {
        if (fadeInDuration <= 0)
            (cGroup.Alpha, cGroup.BlocksHits) = (0, false);
        else if (!fadingIn)
            StartRoutine(FadeIn(), ref fadeInRoutine);
    }

    /// <summary>Calls at once when no fade-in is running.</summary>
    public void RegisterOnFadeInComplete(Action action)
    {
        if (fadingIn)
            OnFadeInComplete += action;
        else
            action();
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        cGroup = RequireComponent<UiGroup>();
        Stage.SceneLoaded += OnSceneLoaded;
        StartFadeIn();
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        Stage.SceneLoaded -= OnSceneLoaded;

        // The first fade-in is hosted by the start-up, which outlives the scene.
        Stop(ref fadeInRoutine);
    }

    private static void Stop(ref RoutineEx? routine)
    {
        routine?.Stop();
        routine = null;
    }

    private void OnSceneLoaded(string scene) => StartFadeIn();

    private IEnumerable FadeIn()
    {
        Stop(ref fadeOutRoutine);
        yield return Fade(1, 0, fadeInDuration);
        fadeInRoutine = null;
        cGroup.BlocksHits = false;
        OnFadeInComplete?.Invoke();
    }

    private IEnumerable FadeOut(string sceneToLoad)
    {
        Stop(ref fadeInRoutine);
        yield return Fade(0, 1, fadeOutDuration);
        fadeOutRoutine = null;
        Stage.Load(sceneToLoad);
    }

    private IEnumerable Fade(float from, float to, float duration)
    {
        cGroup.BlocksHits = true;
        for (var elapsed = 0f; elapsed < duration;)
        {
            yield return null;
            elapsed += Time.RealDelta;
            cGroup.Alpha = float.Lerp(from, to, Math.Min(elapsed / duration, 1));
        }
    }
}
