namespace Glimhop.Levels;

/// <summary>A point that a <see cref="Spline3D"/> was drawn through, and whether the stretch after it is curved.</summary>
public sealed record ControlPoint(Vector3 pos = default, bool curveToNext = true);
