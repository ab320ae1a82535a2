namespace Glimhop.Levels;

/// <summary>Marks an object whose preview an editor swaps with the theme.</summary>
public sealed class EditorShadowThemeReplacer : Component;
