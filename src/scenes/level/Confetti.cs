namespace Glimhop.Scenes;

/// <summary>A shower of paper that falls once over a screen, each time that is shown.</summary>
public static class Confetti
{
    const int Pieces = 48;
    const float PieceSize = 30;
    const float Width = 700;
    const float Drop = 1500;

    static readonly Color[] Colors = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Plum, Palette.Cream];

    public static SceneObject Shower() => Ui.Group("Confetti", [.. Enumerable.Range(0, Pieces).Select(Piece)]);

    static SceneObject Piece(int index)
    {
        float sway = float.Lerp(-60, 60, Scatter(index, 2));
        var fall = new AnimatorState("Fall", float.Lerp(1.6f, 2.8f, Scatter(index, 3)),
        [
            Track.MoveY(Curve.Linear(0, -Drop)),
            Track.MoveX(Curve.Through(0, sway, -sway, sway)),
            Track.Turn(Curve.Linear(0, 16 * sway)),
        ]);
        var wait = new AnimatorState("Wait", Scatter(index, 5) * 0.7f) { Next = "Fall" };
        return Ui.Icon("particles/confetti", PieceSize).Tinted(Colors[index % Colors.Length])
            .Pinned(Pin.Top, (Scatter(index, 7) - 0.5f) * Width, 2 * PieceSize)
            .With(new Animator { UsesRealTime = true, Controller = new AnimatorController(wait, fall) });
    }

    /// <summary>The multiples of a prime's root spread evenly over 0 to 1, without the clumps of random numbers.</summary>
    static float Scatter(int index, int prime) => (index + 1) * MathF.Sqrt(prime) % 1;
}
