namespace Glimhop.Levels;

/// <summary>
/// Draws a one-way platform as a row of planks along its top, which is its outline up to the first sharp corner.
/// </summary>
public sealed class OneWayPlanks : InitializationBehaviour
{
    private const float SharpDegrees = 80;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        Vector2[] outline = SceneObject.RequireComponent<Path>().GetLocalPositions();
        if (outline.Length < 2)
            yield break;

        Vector2[] top =
        [
            .. outline.TakeWhile((point, i) =>
                i < 2 || Vector2.AngleBetween(point - outline[i - 1], outline[i - 1] - outline[i - 2]) < SharpDegrees),
        ];
        var painter = new SurfacePainter(top, closed: false);
        painter.PaintAll(SurfaceStrip.OneWay);
        SceneObject.With(painter.Finish(DrawOrder.OneWayPlatform));
    }
}
