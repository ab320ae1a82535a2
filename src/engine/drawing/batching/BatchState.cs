namespace Glimhop.Engine;

/// <summary>What the triangles of one batch share. No target means the screen, no texture flat colour.</summary>
public readonly record struct BatchState(RenderTexture? Target, Texture? Texture, BlendMode Blend, Box Clip);
