namespace Glimhop.Engine;

public static partial class Gui
{
    const string Caret = "|";

    static readonly GuiStyle Bare = new();
    static readonly GuiStyle BlankPicture = new() { Background = Color.White };

    public static void Label(Rect rect, string text, GuiStyle? style = null) =>
        Show(Place(rect, text, style ?? Skin.Label, isSolid: false));

    public static void Box(Rect rect, string text = "", GuiStyle? style = null) => Show(Place(rect, text, style ?? Skin.Box));

    /// <summary>Shows a picture as large as fits, or for none a white rectangle.</summary>
    public static void Picture(Rect rect, Sprite? picture) =>
        Show(Place(rect, "", picture is null ? BlankPicture : Bare, isSolid: false) with { Picture = picture });

    /// <summary>True in the frame in which a click on it ends.</summary>
    public static bool Button(Rect rect, string text, GuiStyle? style = null) => Click(Place(rect, text, style ?? Skin.Button));

    /// <summary>Answers the new state.</summary>
    public static bool Toggle(Rect rect, bool isOn, string text, GuiStyle? style = null) =>
        isOn ^ Click(Place(rect, text, style ?? Skin.Toggle) with { IsOn = isOn });

    /// <summary>Answers the new text. A click starts typing at its end; Enter, Escape or a click elsewhere ends it.</summary>
    public static string TextField(Rect rect, string text, GuiStyle? style = null, char? mask = null)
    {
        GuiItem field = Place(rect, "", style ?? Skin.TextField);
        if (IsHeld(field))
            focused = field;

        bool isTyping = field.IsAt(focused) && !Input.WasPressed(Key.Enter) && !Input.WasPressed(Key.Escape);
        if (isTyping)
        {
            Input.WantsText = true;
            text += Input.TypedText;
            if (Input.WasPressed(Key.Backspace) && text.Length > 0)
                text = text[..^(char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        }

        string shown = mask is { } sign ? new string(sign, text.Length) : text;
        Show(field with { Text = isTyping ? shown + Caret : shown });
        return text;
    }
}
