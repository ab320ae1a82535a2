/*
 * Holds the styles that Gui's controls fall back on when the caller passes none. Gui keeps one
 * instance and replaces it on a reset. FontSize and Align can be set on these shared styles, and
 * such a change shows in every control that uses the style.
 */
namespace Glimhop.Engine;

/// <summary>The plain look of each kind of <see cref="Gui"/> control.</summary>
public sealed class GuiSkin
{
    static readonly Color Ink = new(0.9f, 0.9f, 0.9f);
    static readonly Color Edge = new(0.08f, 0.08f, 0.08f);

    public GuiStyle Label { get; } = new() { TextColor = Ink, Align = TextAlign.Left, Padding = new(2, 2), WordWrap = true };

    public GuiStyle Box { get; } = new()
    {
        TextColor = Ink,
        Align = TextAlign.Center,
        Padding = new(4, 4),
        Background = Color.Black.WithAlpha(0.6f),
    };

    public GuiStyle Button { get; } = new()
    {
        TextColor = Ink,
        Align = TextAlign.Center,
        Padding = new(4, 0),
        Clips = true,
        Background = new(0.22f, 0.23f, 0.26f),
        PressedBackground = new(0.2f, 0.35f, 0.6f),
        Border = Edge,
    };

    /// <summary>
    /// Without a PressedBackground, the tick alone shows that it is on.
    /// </summary>
    public GuiStyle Toggle { get; } = new() { TextColor = Ink, Align = TextAlign.Left, Padding = new(4, 0), HasTickBox = true };

    /// <summary>
    /// Clips cuts a long text at the field's edge instead of letting it run over its neighbours.
    /// </summary>
    public GuiStyle TextField { get; } = new()
    {
        TextColor = Ink,
        Align = TextAlign.Left,
        Padding = new(4, 0),
        Clips = true,
        Background = new(0.12f, 0.12f, 0.12f),
        Border = new(0.35f, 0.35f, 0.35f),
    };
}
