namespace Glimhop.Scenes;

public static partial class Ui
{
    const float ButtonWidth = 400;
    const float ButtonHeight = 96;
    const float RoundButtonSize = 88;

    /// <summary>The lip along a button's lower edge lifts the middle of its face.</summary>
    const float FaceLift = 4;

    public static SceneObject PrimaryButton(string key, params IScenePart?[] parts) =>
        Button(Tone.Green, key, parts).Sounding(AudioIds.Confirm);

    public static SceneObject PrimaryButton<T>(string key) where T : Component, new() => PrimaryButton(key, new T());

    public static SceneObject Button(string key, params IScenePart?[] parts) => Button(Tone.Blue, key, parts);

    public static SceneObject Button<T>(string key) where T : Component, new() => Button(key, new T());

    public static SceneObject Button(Tone tone, string key, params IScenePart?[] parts) =>
        Button(tone, [Value(key).InSize(TextSize.Large).Light(), .. parts]).Named(key);

    /// <summary>A wide button. Objects among the parts stand in a row on its face, which shrinks to fit.</summary>
    public static SceneObject Button(Tone tone, params IScenePart?[] parts)
    {
        SceneObject row = Row([new ShrinkToFit { Margin = 24 }, .. parts.OfType<SceneObject>()]).Spaced(12).At(0, FaceLift);
        SceneObject face = Background(UiArt.Button(tone), row);
        return Pressable(ButtonWidth, ButtonHeight, face, Art.Find(UiArt.Button(Tone.Grey)), parts.OfType<Component>());
    }

    /// <summary>A round button with an icon. Objects among the parts lie over the icon.</summary>
    public static SceneObject RoundButton(Tone tone, string icon, params IScenePart?[] parts)
    {
        const float IconInset = 0.21f;
        SceneObject picture = Icon(icon, 0).At(0, FaceLift / 2);
        (picture.RectTransform.AnchorMin, picture.RectTransform.AnchorMax) = (new Vector2(IconInset), new Vector2(1 - IconInset));
        SceneObject face = Background(UiArt.Round(tone), [picture, .. parts.OfType<SceneObject>()]);
        return Pressable(RoundButtonSize, RoundButtonSize, face, Art.Find(UiArt.Round(Tone.Grey)), parts.OfType<Component>())
            .Named(picture.Name);
    }

    /// <summary>Anything as a button: the objects among the parts are what sinks.</summary>
    public static SceneObject Tappable(float width, float height, params IScenePart?[] parts) =>
        Pressable(width, height, Group("Face", [.. parts.OfType<SceneObject>()]), null, parts.OfType<Component>());

    /// <summary>A button's action: shows a window, over the one that is open if any.</summary>
    public static LayerButton Opens(string window) => new() { layer = Layers.Windows, state = window, addOldLayerToStack = true };

    /// <summary>A button's action: closes the window, back to the one before it if any.</summary>
    public static LayerButton Closes() => new() { layer = Layers.Windows, getLayerFromStack = true };

    /// <summary>A button's action: shows another screen, from which the back key returns.</summary>
    public static LayerButton GoesTo(string screen) =>
        new() { layer = Layers.Screens, state = screen, addOldLayerToStack = true };

    public static LayerButton GoesBack() => new() { layer = Layers.Screens, getLayerFromStack = true };

    /// <summary>A slider from 0 to 1.</summary>
    public static SceneObject Slider(float width, params IScenePart?[] parts)
    {
        SceneObject bar = Bar(width - Gap, Palette.Green), knob = Icon(UiArt.Knob);
        var slider = new UiSlider { Knob = knob.RectTransform, Bar = bar.Children[0].RequireComponent<UiImage>() };
        return Box(width, IconSize + Gap, [Catcher(), slider, .. parts, bar, Box(width - IconSize, 0, knob)]).Named("Slider");
    }

    public static SceneObject Toggle(params IScenePart?[] parts)
    {
        const float Width = 96;
        SceneObject knob = Icon(UiArt.Knob, IconSize - 8);
        var view = new SwitchView(knob, Width - IconSize, Palette.Grey, Palette.Green);
        return Box(Width, IconSize, [Image(UiArt.Switch), new UiToggle(), view, .. parts, knob]).Named("Toggle").Solid();
    }

    // The face sinks inside a root that keeps its size, so that a press near the edge does not slip off.
    static SceneObject Pressable(float width, float height, SceneObject face, Sprite? greyed, IEnumerable<Component> actions) =>
        Box(width, height,
        [
            Catcher(),
            new UiButton(),
            new ButtonFeedback(face) { SwitchedOffLook = greyed },
            new PlaySoundButton { soundName = AudioIds.Click },
            .. actions,
            face.Named("Face"),
        ]).Named("Button");
}
