namespace Glimhop.Engine;

/// <summary>Whether a text is drawn, or only laid out for an effect that draws the glyphs itself.</summary>
public enum TextRenderMode
{
    Render,
    LayoutOnly,
}
