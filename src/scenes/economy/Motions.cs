namespace Glimhop.Scenes;

/// <summary>The moves that prizes and characters share. All play on while the game is frozen.</summary>
static class Motions
{
    public static Animator Playing(params AnimatorState[] states) =>
        new() { UsesRealTime = true, Controller = new AnimatorController(states) };

    public static Animator Looping(float seconds, params Track[] tracks) =>
        Playing(new AnimatorState("Loop", seconds, tracks) { Loops = true });

    public static Track Fade(Curve curve, string path = "") =>
        Track.Of<UiGroup>(curve, group => group.Alpha, (group, alpha) => group.Alpha = alpha, path);

    /// <summary>A ring of stars that flies apart and fades: when it is shown, or else at each trigger.</summary>
    public static SceneObject StarBurst(float radius, string? trigger = null, string? sound = null)
    {
        const int Stars = 12;
        const float Seconds = 0.8f;
        Color[] colors = [Palette.Gold, Palette.Cream, Palette.Blue];
        var stars = Enumerable.Range(0, Stars).Select(i =>
        {
            Vector2 place = Vector2.FromDegrees(360f * i / Stars) * radius * (i % 2 == 0 ? 1 : 0.72f);
            return Ui.Icon("particles/star", radius / 5).Tinted(colors[i % colors.Length]).At(place.X, place.Y).Turned(17 * i);
        });
        var burst = new AnimatorState("Burst", Seconds,
            [.. Track.Scale(Curve.EaseOut(0.1f, 1)), Track.Turn(Curve.EaseOut(0, 30)), Fade(Curve.Through(1, 1, 0))])
        {
            Trigger = trigger,
            OnStart = sound is null ? null : _ => AudioController.Play(sound),
        };
        Animator animator = trigger is null ? Playing(burst) : Playing(new AnimatorState("Idle"), burst);
        return Ui.Box(0, 0, [new UiGroup { Alpha = 0 }, animator, .. stars]).Named("Stars");
    }
}
