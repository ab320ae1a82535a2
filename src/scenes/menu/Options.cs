/*
 * Builds the options window and the round button that opens it, linked only by the id
 * Windows.Options. Each setting is a card with an icon, a label and a control, and the version
 * stands below them.
 */
namespace Glimhop.Scenes;

/// <summary>The window with the player's settings and the game's version.</summary>
public static class Options
{
    const float SliderWidth = 264;

    public static SceneObject Button() => Ui.RoundButton(Tone.Plum, Icons.Options, Ui.Opens(Windows.Options));

    /// <summary>
    /// Sandbox.IsOn is read while the window is built, so a later change does not add or remove the
    /// sample ads row.
    /// </summary>
    public static SceneObject Window() => Ui.Window(Windows.Options, "LC_Options",
        Setting(Icons.Music, "LC_OptionsMusic", Ui.Slider(SliderWidth, new MusicVolumeSlider())),
        Setting(Icons.Sound, "LC_OptionsEffects", Ui.Slider(SliderWidth, new EffectVolumeSlider())),
        Setting(Icons.Bell, "LC_NotificationsOption", Ui.Toggle(new ShowNotificationsToggle())),
        Sandbox.IsOn ? Setting(Icons.Globe, "LC_SampleAds", Ui.RoundButton(Tone.Blue, Icons.Play, new Custom2InterstitialAdButton())) : null,
        Ui.Row(Small(Ui.Value("LC_OptionsVersion")), Small(Ui.Value(new VersionLabel()))).Spaced(8));

    static SceneObject Setting(string icon, string key, SceneObject control)
    {
        // The label gets what the control leaves: beside a slider of 264 that is 408 - 264 = 144.
        // The control must have its final width before it is passed in, and one narrower than 408.
        const float RoomBesideIcon = 408;
        return Ui.Card(
            Ui.Icon(UiArt.Round(Tone.Plum), 64).With(Ui.Icon(icon, 38).At(0, 2)),
            Ui.Value(key).Wide(RoomBesideIcon - control.RectTransform.SizeDelta.X).LeftAligned(),
            control).Spaced(12);
    }

    static SceneObject Small(SceneObject text) => text.InSize(TextSize.Small).Tinted(Palette.SoftInk);
}
