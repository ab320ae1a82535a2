namespace Glimhop.Levels;

/// <summary>
/// Tells a <see cref="PathSketch"/> that this template's points outline something solid. It does nothing in play.
/// </summary>
public sealed class PathForm : Component
{
    /// <summary>Above 0, the points are only the top, and the ground hangs this far below it.</summary>
    public float thickness;

    /// <summary>How far the rounding of such a slab's four end corners reaches.</summary>
    public float endRounding = 0.4f;
}
