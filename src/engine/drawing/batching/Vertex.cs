using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>A corner of a triangle. The fields are in the order that the host's renderer reads them.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv = default);
