/*
 * Turns each request into a temporary scene object with a LineRenderer, which a routine on that
 * same line destroys after the given seconds. DrawX only works out two diagonals and leaves the
 * rest to DrawLines, which does nothing outside the editor.
 */
namespace Glimhop.Platform;

/// <summary>Draws short-lived lines into the world for authors. Players never see them.</summary>
public static class DebugHelper
{
    private const float LineWidth = 0.03f;

    public static void DrawX(Vector3 position, float lineLength, Color color, float duration)
    {
        // Each diagonal reaches half of lineLength to both sides on x and y: length 2 around the
        // origin gives (-1, -1) to (1, 1).
        foreach (var diagonal in (ReadOnlySpan<Vector3>)[new(1, 1, 0), new(1, -1, 0)])
            DrawLines(color, duration, position - diagonal * lineLength / 2, position + diagonal * lineLength / 2);
    }

    public static void DrawLines(Color color, float duration, params Vector3[] positions)
    {
        if (!App.IsEditor)
            return;

        var line = new LineRenderer
        {
            UseWorldSpace = true,
            SortingOrder = int.MaxValue,
            StartWidth = LineWidth,
            EndWidth = LineWidth,
            StartColor = color,
            EndColor = color,
        };
        // The z coordinate is dropped here.
        line.Points = [.. positions.Select(position => position.AsVector2())];
        Stage.Add(new SceneObject("Debug line", line));
        line.StartEngineRoutine(Expire(line.SceneObject, duration));
    }

    private static IEnumerator Expire(SceneObject line, float seconds)
    {
        yield return Wait.Seconds(seconds);
        line.Destroy();
    }
}
