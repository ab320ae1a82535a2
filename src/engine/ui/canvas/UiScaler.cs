namespace Glimhop.Engine;

/// <summary>Sizes a canvas's units so that a design made for one resolution fits the screen.</summary>
public class UiScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(Screen.DesignWidth, Screen.DesignHeight);

    public ScreenMatch MatchMode { get; set; }

    /// <summary>For <see cref="ScreenMatch.WidthOrHeight"/>: 0 keeps the reference width, 1 the height.</summary>
    public float Match { get; set; }

    /// <summary>Pixels to the canvas unit; it keeps its last value while there is nothing to measure.</summary>
    public float ScaleFactor
    {
        get => field = MeasuredSize is { } size ? FactorFor(size / ReferenceSize) : field;
    } = 1;

    /// <summary>The area to fit, in pixels.</summary>
    protected virtual Vector2? MeasuredSize => Screen.Size;

    float FactorFor(Vector2 ratio) => MatchMode switch
    {
        ScreenMatch.WidthOrHeight => float.Exp2(Maths.Lerp(float.Log2(ratio.X), float.Log2(ratio.Y), Match)),
        ScreenMatch.Expand => Math.Min(ratio.X, ratio.Y),
        ScreenMatch.Shrink => Math.Max(ratio.X, ratio.Y),
        _ => 0,
    };
}
