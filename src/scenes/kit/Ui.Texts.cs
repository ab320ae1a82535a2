namespace Glimhop.Scenes;

// Each text comes in two forms: with the id of a localized text, or with a component among the parts that writes it.
public static partial class Ui
{
    const float LineHeight = 1.35f;
    const float RibbonHeight = 104;

    /// <summary>A paragraph in ink, as wide as a panel's content and as tall as it needs.</summary>
    public static SceneObject Label(string key) => Label(Localized(key)).Named(key);

    public static SceneObject Label(params IScenePart?[] parts) =>
        Box(ContentWidth, 0, [new UiText { FontSize = TextSize.Body, Color = Palette.Ink, Fit = TextFit.Height }, .. parts])
            .Named("Label");

    /// <summary>A small, quiet paragraph.</summary>
    public static SceneObject Caption(string key) => Caption(Localized(key)).Named(key);

    public static SceneObject Caption(params IScenePart?[] parts) => Label(parts).InSize(TextSize.Small).Tinted(Palette.SoftInk);

    /// <summary>One bold line in ink, as wide as it needs: a number or a word in a row.</summary>
    public static SceneObject Value(string key) => Value(Localized(key)).Named(key);

    public static SceneObject Value(params IScenePart?[] parts)
    {
        var text = new UiText { Font = Font.Bold, FontSize = TextSize.Body, Color = Palette.Ink, Fit = TextFit.Width };
        return Box(0, TextSize.Body * LineHeight, [text, .. parts]).Named("Value");
    }

    /// <summary>Characters that read the same in every language, such as "/".</summary>
    public static SceneObject Symbol(string characters)
    {
        SceneObject symbol = Value();
        symbol.RequireComponent<UiText>().Text = characters;
        return symbol;
    }

    /// <summary>A large line in ink.</summary>
    public static SceneObject Heading(string key) => Heading(Localized(key)).Named(key);

    public static SceneObject Heading(params IScenePart?[] parts) => Value(parts).InSize(TextSize.Large).Wide(ContentWidth);

    /// <summary>A huge white line, straight on the scene.</summary>
    public static SceneObject Title(string key) => Title(Localized(key)).Named(key);

    public static SceneObject Title(params IScenePart?[] parts) => Value(parts).InSize(TextSize.Huge).Light().Wide(656);

    /// <summary>A title on a plum ribbon.</summary>
    public static SceneObject Ribbon(string key) => Ribbon(Localized(key));

    public static SceneObject Ribbon(params IScenePart?[] parts) =>
        Box(520, RibbonHeight, Image(UiArt.Ribbon), Value(parts).InSize(TextSize.Large).Light().Wide(400).At(0, 10))
            .Named("Ribbon");

    public static LocalizedText Localized(string key) => new() { key = key };
}
