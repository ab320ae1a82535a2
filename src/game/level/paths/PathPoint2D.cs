namespace Glimhop.Levels;

/// <summary>A node of a <see cref="Path"/>: where it is, and how far along the path that is.</summary>
public readonly record struct PathPoint2D(Vector2 localPosition, float distanceFromStart);
