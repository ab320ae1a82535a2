namespace Glimhop.Scenes;

/// <summary>Little animations that start whenever a widget is shown, also while the game is frozen. One to a widget.</summary>
public static class WidgetMotion
{
    const float PopSeconds = 0.28f;

    extension(SceneObject widget)
    {
        public SceneObject PopsIn(float delay = 0) =>
            widget.Playing(
                new AnimatorState("Wait", delay, Track.Scale(Curve.Constant(0))) { Next = "Pop" },
                new AnimatorState("Pop", PopSeconds, Track.Scale(Curve.Overshoot(0, 1))));

        /// <summary>Shrinks away, and stays away until it is shown again.</summary>
        public SceneObject PopsOut(float delay = 0) =>
            widget.Playing(
                new AnimatorState("Wait", delay) { Next = "Pop" },
                new AnimatorState("Pop", PopSeconds, Track.Scale(Curve.EaseIn(1, 0))));

        public SceneObject Pulsing(float peak = 1.08f, float seconds = 1.2f) =>
            widget.Looping(seconds, Track.Scale(Curve.Through(1, peak, 1)));

        /// <summary>Floats up and down; not for an item that a layout places.</summary>
        public SceneObject Bobbing(float height = 10, float seconds = 1.6f) =>
            widget.Looping(seconds, Track.MoveY(Curve.Through(0, height, 0)));

        public SceneObject Spinning(float seconds = 16) => widget.Looping(seconds, Track.Turn(Curve.Linear(0, -360)));

        SceneObject Looping(float seconds, params Track[] tracks) =>
            widget.Playing(new AnimatorState("Loop", seconds, tracks) { Loops = true });

        SceneObject Playing(params AnimatorState[] states) =>
            widget.With(new Animator { UsesRealTime = true, Controller = new AnimatorController(states) });
    }
}
