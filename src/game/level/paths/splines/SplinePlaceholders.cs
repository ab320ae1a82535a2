namespace Glimhop.Levels;

/// <summary>Marks an object that was drawn from a flat spline. It does nothing in play.</summary>
public sealed class Spline2D : Component;

/// <summary>Marks an object whose edge collider was made from its spline.</summary>
public sealed class CreateEdgeColliderBySpline : Component;

/// <summary>Marks an object whose mesh was made from its spline.</summary>
public sealed class CreateMeshBySpline2D : Component;

/// <summary>Marks an object whose polygon collider was made from its spline.</summary>
public sealed class CreatePolygonColliderBySpline : Component;
