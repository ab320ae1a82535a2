namespace Glimhop.Engine;

/// <summary>Which side of a text's rectangle follows its words.</summary>
public enum TextFit
{
    None,

    /// <summary>One line, as wide as it needs.</summary>
    Width,

    /// <summary>Wrapped, as tall as it needs.</summary>
    Height,
}
