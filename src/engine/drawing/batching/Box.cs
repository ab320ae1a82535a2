/*
 * Grows, intersects and tests extents as immutable values; boxes that lie apart intersect to one
 * whose Max falls below its Min, which IsEmpty reports.
 */
namespace Glimhop.Engine;

/// <summary>An axis-aligned extent given by its corners, for culling and clipping.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    /// <summary>
    /// Inverted on purpose, so that the first point or box joined to it becomes the whole result.
    /// </summary>
    public static readonly Box Empty = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    public Vector2 Size => Max - Min;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Of(Rect rect) => Empty.With(rect.Min).With(rect.Max);

    public Box With(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Box Union(Box other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Box Intersection(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// Strict comparisons, so boxes that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public bool Contains(Box other) => Union(other) == this;

    /// <summary>The box around this one after a transformation.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform((Min + Max) / 2, matrix);
        var half = (Max - Min) / 2;
        // Absolute values keep the two axes from cancelling: a half size of (2, 1) turned by 90
        // degrees reaches (1, 2).
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return new Box(centre - reach, centre + reach);
    }
}
