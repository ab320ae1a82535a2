namespace Glimhop.Levels;

/// <summary>A corner of a sketch, how far its rounding reaches along its edges, and the surface of the edge after it.</summary>
internal readonly record struct SketchPoint(Vector2 Position, float Rounding, PathSegment.SurfaceType Surface);
