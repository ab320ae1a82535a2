namespace Glimhop.Engine;

/// <summary>A point of a <see cref="Curve"/> with its slopes. The tangent mode is only carried for level files.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0, int TangentMode = 0);
