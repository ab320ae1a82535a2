/*
 * Derives the console's sizes and styles from the screen's DPI, the skin and the fade alpha. Sizes
 * are worked out on each read and follow the DPI at once, while the styles are built by
 * UpdateStyling and stay as they are until it runs again. It must therefore run before the first
 * measuring or drawing, and after a change of DPI, skin or alpha. The measuring and drawing code
 * shares these styles.
 */
namespace Glimhop.DevTools;

public sealed partial class CheatGui
{
    const float DpiAtScaleOne = 117.5f;

    // Text fades only this much as fast as the backgrounds do, so that it can still be read.
    const float TextFade = 0.25f;

    GuiStyle _background = new();
    GuiStyle _componentBackground = new();
    Vector2 screenSize;
    float alpha = 1;

    public static float ScaleFactor => Screen.Dpi > 0 ? Screen.Dpi / DpiAtScaleOne : 1;
    public static float lineHeight => 20 * ScaleFactor;
    public static float buttonHeight => 1.5f * lineHeight;
    public static float boxSpacing => 3 * ScaleFactor;

    public static GuiStyle labelStyle { get; private set; } = new();
    public static GuiStyle logStyle { get; private set; } = new();
    public static GuiStyle argumentTextInputStyle { get; private set; } = new();
    public static GuiStyle buttonStyle { get; private set; } = new();
    public static GuiStyle toggleStyle { get; private set; } = new();
    /// <summary>
    /// DrawResult measures the header with returnValueStyle but draws it with this style, so the
    /// two must give equal widths.
    /// </summary>
    public static GuiStyle returnValueHeaderStyle => returnValueStyle;
    public static GuiStyle returnValueStyle { get; private set; } = new();
    public static GuiStyle propertyHeaderStyle { get; private set; } = new();
    public static GuiStyle propertyStyle { get; private set; } = new();

    static float SPACE_INBETWEEN_METHODS => boxSpacing;
    /// <summary>
    /// At scale 1 this is (20 + 3) / 2 = 11.5.
    /// </summary>
    static float SPACE_INBETWEEN_COMPONENTS => (lineHeight + boxSpacing) / 2;
    static int HEADER_FONT_SIZE => Scaled(15);
    static int LABEL_FONT_SIZE => Scaled(12);
    static int LOG_FONT_SIZE => Scaled(12);
    static int TEXTINPUT_FONT_SIZE => Scaled(12);
    static int argumentTextFieldSpacing => Scaled(3);
    static float nextEnumValueButtonWidth => 2 * lineHeight;

    /// <summary>
    /// Rounding up keeps a positive size at 1 or more on small scales; 15 at scale 1.1 gives 17.
    /// </summary>
    static int Scaled(float size) => (int)MathF.Ceiling(size * ScaleFactor);

    static Color Grey(float level, float opacity) => new(level, level, level, opacity);

    void UpdateScreenDimensions()
    {
        screenSize = Screen.Size;
        UpdateStyling();
    }

    void UpdateStyling()
    {
        // At alpha 0.2 the text keeps 1 / ((5 - 1) * 0.25 + 1) = 0.5, and at 1 it stays 1. An
        // alpha of 0 or less hides the text as well.
        var textAlpha = alpha > 0 ? 1 / ((1 / alpha - 1) * TextFade + 1) : 0;
        var (dark, light) = (Grey(0.1f, textAlpha), Grey(0.7f, textAlpha));
        var skin = Gui.Skin;
        skin.Box.FontSize = LABEL_FONT_SIZE;

        // The with expressions here and below make changed copies, so each style can differ
        // without altering the one it came from.
        var panel = skin.Box with { Align = TextAlign.TopLeft, FontSize = HEADER_FONT_SIZE };
        _background = panel with { TextColor = Grey(0.8f, textAlpha), Background = Grey(0.2f, alpha) };
        _componentBackground = panel with { TextColor = dark, Background = Grey(0.5f, alpha) };

        labelStyle = skin.Label with { FontSize = LABEL_FONT_SIZE, TextColor = dark, WordWrap = false };
        logStyle = skin.Label with { FontSize = LOG_FONT_SIZE, TextColor = light, WordWrap = false };
        argumentTextInputStyle = skin.TextField with { FontSize = TEXTINPUT_FONT_SIZE, WordWrap = false };
        buttonStyle = skin.Button with { FontSize = LABEL_FONT_SIZE, TextColor = light, PressedTextColor = Grey(1, textAlpha) };
        toggleStyle = skin.Toggle with { FontSize = LABEL_FONT_SIZE, TextColor = dark };
        // Starts from a new style, so it takes nothing from the skin, and its font size stays at
        // the default.
        returnValueStyle = new GuiStyle { Align = TextAlign.BottomRight, TextColor = dark };
        propertyStyle = new GuiStyle { Align = TextAlign.BottomLeft, TextColor = dark, FontSize = LABEL_FONT_SIZE };
        // Names can be wider than the column that DrawValue gives them, hence the clipping.
        propertyHeaderStyle = propertyStyle with { Clips = true };
        // These sizes were measured with the former logStyle; without the reset, rows would keep
        // heights that no longer fit their text.
        _log.ForEach(entry => entry.cachedSize = null);
    }
}
