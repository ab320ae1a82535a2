/*
 * Builds the panel for one bound character: name and level, the feeding bar, a line of status and
 * a row of buttons. Every variant is created up front, and visibility conditions show those that
 * fit the moment. Status and Actions branch on the same states, selected, resting, feeding and
 * ready, so a change to one state usually concerns both.
 */
using static Glimhop.Economy.SetCharacterFieldText;

using static Glimhop.Scenes.CharacterStates;

namespace Glimhop.Scenes;

/// <summary>The panel under the machine: the bound character's name and level, and what can be done with it now.</summary>
static class CharacterCard
{
    const float Width = 576;
    /// <summary>
    /// Two of these take 560 of the 576 units and leave 16 for the gap. The pair shown while
    /// feeding, 200 and 360 wide, adds up to the same.
    /// </summary>
    const float HalfButton = 280;

    /// <summary>
    /// The panel is 64 wider than its content to make room for the padding of 32 on each side. The
    /// rows have fixed heights, so the panel keeps its size when their content changes.
    /// </summary>
    public static SceneObject Build() => Ui.Panel(
        Ui.Box(Width, 56,
            Ui.Value(Fact(Field.NAME)).InSize(TextSize.Large).Pinned(Pin.Left).Named("CharacterName"),
            Level().Pinned(Pin.Right)),
        LevelBar(),
        Ui.Box(Width, 64, Status()),
        Ui.Box(Width, 96, Ui.Row(Actions()), new UiGroup(), new DoubleClickGuard()))
        .Spaced(12).Wide(Width + 64).Padded(32, 32).Named("Card");

    /// <summary>
    /// The levels from 0 up to one below the divisor are listed and the condition is inverted, so
    /// the star and the skill level show from the divisor on. With a divisor of 10, level 9 would
    /// hide them and level 10 show them.
    /// </summary>
    static SceneObject Level() => Ui.Row(
        WhenEgg(Ui.Value("LC_CharacterEgg").Tinted(Palette.SoftInk)),
        WhenHatched(
            Ui.Unless<CharacterMaxLevelVisibility>(Ui.Icon(Icons.LevelUp, 40)),
            Ui.When<CharacterMaxLevelVisibility>(Ui.Icon(Icons.Crown, 48)),
            Ui.Value("LC_CharacterLevel").Tinted(Palette.SoftInk),
            Ui.Value(Fact(Field.LEVEL)).InSize(TextSize.Large).Named("Level")),
        Ui.When(new CharacterLevelVisibility { levels = [.. Enumerable.Range(0, Character.skillLevelDivisor)], invert = true },
            Ui.Space(8), Ui.Icon(Icons.Star, 48), Ui.Value(Fact(Field.SKILLLEVEL)).InSize(TextSize.Large))).Spaced(8);

    /// <summary>What has been fed, over a bar of what is about to be.</summary>
    static SceneObject LevelBar()
    {
        SceneObject fed =
            Ui.Bar(Width, Palette.Gold, new CharacterCurrentLevelXPImageFillRate { fillRatePerSecondInPercent = 2 });
        // It is laid below the fed bar, so only the part that reaches beyond what has been fed can
        // be seen.
        SceneObject preview = Ui.Bar(Width, Palette.Plum, new SetFeedBarPreview());
        // Both bars lose their own background, because one shared track lies beneath them; the
        // background of the fed bar would otherwise cover the preview.
        fed.RequireComponent<UiImage>().Enabled = preview.RequireComponent<UiImage>().Enabled = false;
        // The filling is the bar's first child. It starts empty, so nothing shows as fed before
        // the component has written a value.
        fed.Children[0].RequireComponent<UiImage>().FillAmount = 0;
        return Ui.Box(Width, 32, Ui.Image(UiArt.Track), Ui.When<LevelUpMachineVisibility>(preview), fed);
    }

    /// <summary>
    /// Apart from the top-level note, all of this depends on MayCharacterLevelUpVisibility. Resting
    /// shows the meal that would be given, and feeding what remains of the one under way, both
    /// through Meal.
    /// </summary>
    static SceneObject Status() => Ui.Group("Status",
        Ui.When<CharacterMaxLevelVisibility>(Note("LC_CharacterTopLevel")),
        Ui.When<MayCharacterLevelUpVisibility>(
            WhenSelected(
                Ui.When<HasMin2CharactersUnlocked>(Note("LC_CharacterBusyPlaying")),
                Ui.Unless<HasMin2CharactersUnlocked>(Note("LC_CharacterAlone"))),
            WhenResting(
                Ui.When<IsAnotherCharacterLevelingVisibility>(Note("LC_MachineTaken")),
                Ui.When<LevelUpMachineVisibility>(
                    Ui.When<MaySpendGlimsOnCharacterVisibility>(
                        Meal(new SelectedLevelUpGlimsText(), new SelectedLevelUpGlimsTimeText())),
                    Ui.Unless<HasMin1GlimVisibility>(Note("LC_MachineNoGlims")))),
            WhenFeeding(Meal(Fact(Field.PROGRESSREMAININGGLIMS), Fact(Field.PROGRESSREMAININGTIME))),
            Ui.When<LevelUpMachineVisibility>(WhenReady(Note("LC_MachineDone")))));

    /// <summary>
    /// An egg cannot be selected: at rest it gets at most the feeding button, while a hatched
    /// character can have both. When ready, the two get the same button under different words.
    /// </summary>
    static SceneObject Actions() => Ui.Group("Actions",
        WhenSelected(Ui.Icon(Icons.Done, 56).PopsIn(),
            Ui.Value("LC_CharacterSelected").InSize(TextSize.Large).Tinted(Palette.Met)),
        WhenResting(
            WhenHatched(Ui.Button("LC_CharacterSelect", new SelectCharacter()).Sounding(AudioIds.Confirm).Wide(HalfButton)),
            Ui.When<LevelUpMachineVisibility>(Ui.When<MayCharacterLevelUpVisibility>(
                Ui.PrimaryButton("LC_MachineFeed", new CanvasFeedCharacter(), new LevelUpGlimsSetInteractability(),
                    Ui.Icon(Icons.Glim, 48)).Wide(HalfButton)))),
        WhenFeeding(
            Ui.Button(Tone.Plum, "LC_MachineStop", new CanvasCancelFeedCharacter()).Wide(200),
            Ui.Button(Tone.Gold, "LC_MachineSpeedUp", new CanvasCharacterLevelUpSpeedupButton(),
                Prices.Coins(new CharacterLevelUpSpeedUpText())).Wide(360)),
        Ui.When<LevelUpMachineVisibility>(
            WhenReady(WhenEgg(LevelUp("LC_MachineHatch")), WhenHatched(LevelUp("LC_MachineLevelUp")))));

    /// <summary>
    /// Hatching and levelling up use the same component, so only the text tells them apart.
    /// </summary>
    static SceneObject LevelUp(string key) =>
        Ui.PrimaryButton(key, new CanvasCharacterLevelUpButton(), Ui.Icon(Icons.LevelUp, 48)).Pulsing(1.04f);

    static SceneObject Meal(Component glims, Component time) => Ui.Row(
        Ui.Icon(Icons.Glim, 48), Ui.Value(glims).Named("MealGlims"),
        Ui.Space(32),
        Ui.Icon(Icons.Clock, 48), Ui.Value(time).Named("MealTime")).Spaced(8);

    /// <summary>
    /// As large as the status row, so a note fills it whichever one is shown.
    /// </summary>
    static SceneObject Note(string key) => Ui.Caption(key).Sized(Width, 64);

    /// <summary>
    /// Makes a new component at each call, since each text needs one of its own.
    /// </summary>
    static SetCharacterFieldText Fact(Field field) => new() { field = field };
}
