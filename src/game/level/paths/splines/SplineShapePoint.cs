namespace Glimhop.Levels;

/// <summary>
/// A control point of a <see cref="SplineShapeCurve"/>. Its handles are positions; a natural point keeps them in line.
/// </summary>
public readonly record struct SplineShapePoint(
    Vector3 point, Vector3 inCtrl, Vector3 outCtrl, float widthMultiplier, bool natural);
