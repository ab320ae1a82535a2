namespace Glimhop.Engine;

/// <summary>
/// A visible character and its pen position on the baseline, from the bottom left of the text's box. An effect may grow or
/// shrink it around its middle; at 0 it is not drawn.
/// </summary>
public record struct PlacedGlyph(char Character, Vector2 Position, float Scale = 1);
