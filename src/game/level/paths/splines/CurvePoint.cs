namespace Glimhop.Levels;

/// <summary>A stored sample of a <see cref="Spline3D"/>.</summary>
public readonly record struct CurvePoint(Vector3 localPos, float distanceFromStart = 0);
