namespace Glimhop.Scenes;

public static partial class Ui
{
    /// <summary>Shows its parts at once while a layer is in a state.</summary>
    public static SceneObject OnLayer(string layer, string state, params IScenePart?[] parts) =>
        When(InState(layer, state), parts).Named(state);

    /// <summary>A see-through state of the screen layer. It fades in, and is gone the moment the state ends.</summary>
    public static SceneObject Screen(string state, params IScenePart?[] parts) =>
        Animated(InState(Layers.Screens, state), Transitions.FadeIn, null, parts).Named(state);

    /// <summary>A screen whose panel pops in. It takes no clicks until that stands still, and is gone at once.</summary>
    public static SceneObject PanelScreen(string state, params IScenePart?[] parts) =>
        Animated(InState(Layers.Screens, state), Transitions.PopOpen, null, parts).Named(state);

    /// <summary>A screen whose panel takes clicks from its first frame.</summary>
    public static SceneObject QuickScreen(string state, params IScenePart?[] parts) =>
        Animated(InState(Layers.Screens, state), Transitions.SnapOpen, null, parts).Named(state);

    /// <summary>A whole screen of the menu: a backdrop, a ribbon under the top bar, and a button that goes back.</summary>
    public static SceneObject Page(string state, string titleKey, params IScenePart?[] parts) =>
        Page(state, Ribbon(titleKey), parts);

    public static SceneObject Page(string state, SceneObject ribbon, params IScenePart?[] parts) =>
        Screen(state,
        [
            Background(UiArt.Backdrop).Solid(),
            .. parts,
            ribbon.Pinned(Pin.Top, 0, -TopBarHeight - Gap),
            RoundButton(Tone.Plum, Icons.Back, GoesBack()).Sounding(AudioIds.Back).Pinned(Pin.BottomLeft, 24, 24),
        ]);

    /// <summary>A titled panel that pops up for a window state. Its close button, or a click beside it, closes it.</summary>
    public static SceneObject Window(string state, string titleKey, params IScenePart?[] parts) =>
        Window(state, Ribbon(titleKey), parts);

    public static SceneObject Window(string state, SceneObject ribbon, params IScenePart?[] parts) =>
        Popup(InState(Layers.Windows, state), Shade(new UiButton(), Closes()), TitledPanel(ribbon, [.. parts, CloseButton()]))
            .Named(state);

    /// <summary>A window that only its own buttons, or the back key, close.</summary>
    public static SceneObject Dialog(string state, SceneObject ribbon, params IScenePart?[] parts) =>
        Popup(InState(Layers.Windows, state), TitledPanel(ribbon, parts)).Named(state);

    /// <summary>Pops any panel up over a shade while any condition holds.</summary>
    public static SceneObject Popup(Visibility condition, SceneObject panel) => Popup(condition, Shade(), panel);

    /// <summary>A panel with a ribbon across its top edge.</summary>
    public static SceneObject TitledPanel(SceneObject ribbon, params IScenePart?[] parts) =>
        Panel([Space(Gap), ribbon.Pinned(Pin.Top, 0, RibbonHeight / 2 - 4), .. parts]);

    /// <summary>The condition that a layer is in any of some states.</summary>
    public static LayerVisibility InState(string layer, params string[] states) =>
        new() { layersOR = [.. states.Select(state => new LayerState(layer, state))] };

    internal static SceneObject Animated(
        Visibility condition, AnimatorController? emerge, AnimatorController? vanish, IScenePart?[] parts)
    {
        condition.emergeAnimation = emerge is null ? null : new EmergeVisibilityAnimator { controller = emerge };
        condition.vanishAnimation = vanish is null ? null : new VanishVisibilityAnimator { controller = vanish };
        condition.skipInitialVanishAnimation = true;
        return When(condition, new Animator { UsesRealTime = true }, condition.emergeAnimation, condition.vanishAnimation,
            Group(Transitions.Content, [new UiGroup(), .. parts]).Inactive());
    }

    static SceneObject CloseButton() =>
        RoundButton(Tone.Plum, Icons.Close, Closes()).Sounding(AudioIds.WindowClose).Sized(72, 72).Pinned(Pin.TopRight, 20, 20);

    static SceneObject Popup(Visibility condition, SceneObject shade, SceneObject panel) =>
        Animated(condition, Transitions.PopOpen, Transitions.PopShut,
            [new PlaySound { soundName = AudioIds.WindowOpen }, shade, panel.Named(Transitions.Panel)]);
}
