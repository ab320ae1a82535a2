namespace Glimhop.Scenes;

/// <summary>The bubbles that explain a screen. They cover nothing that can be pressed, so they can be ignored.</summary>
public static class Tutorials
{
    const float Width = 568;
    const float Height = 128;

    public static SceneObject OnPuzzlePage() => Bubble(TutorialManager.Puzzles).Pinned(Pin.BottomRight, -Ui.Gap, 8);

    /// <summary>It lies over the title, since the foot of this page is full of buttons.</summary>
    public static SceneObject OnCharacterPage() => Ui.OnLayer(Layers.Screens, Screens.Character,
        Bubble(TutorialManager.Hatching, TutorialManager.LevellingUp).Pinned(Pin.Top, 0, -Ui.TopBarHeight - 4))
        .Named("CharacterTutorials");

    /// <summary>For the presentation of a newly opened crown challenge.</summary>
    public static SceneObject Crown() => Bubble(TutorialManager.FirstCrown);

    static SceneObject Bubble(params string[] tutorials) => Ui.Box(Width, Height, new CheckTutorial(),
        Ui.When(new TutorialVisibility { onlyFor = tutorials }, Ui.Background(UiArt.Card,
            new PlaySound { soundName = AudioIds.Tip },
            Ui.Icon(Icons.Tips, 56).Pinned(Pin.Left, 12),
            Ui.Caption(new TutorialText()).Tinted(Palette.Ink).Sized(400, Height - Ui.Gap).LeftAligned().Pinned(Pin.Left, 76),
            Ui.RoundButton(Tone.Green, Icons.Check, new CompleteTutorialButton()).Sized(72, 72).Pinned(Pin.Right, -12))
            .Named("Tutorial").PopsIn(0.2f)));
}
