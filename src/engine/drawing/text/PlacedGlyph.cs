namespace Glimhop.Engine;

/// <summary>A visible character and its pen position on the baseline, from the bottom left of the text's box.</summary>
public record struct PlacedGlyph(char Character, Vector2 Position);
