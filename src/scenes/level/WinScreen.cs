/*
 * Builds the screen shown when a level is won, with the results panel, confetti and a popup about
 * the crown. Build stacks these parts, and Results fills the panel with a column for each trophy.
 * Each column lays the trophy's new state over its old one, with the figures of the run below.
 * Visibility components make the choices at run time, so the whole tree is built once with its
 * alternatives side by side.
 */
using static Glimhop.Economy.InstantiateCharacterModel;
using static Glimhop.Progression.ATrophy;

namespace Glimhop.Scenes;

/// <summary>The end of a level: the trophies land one by one, under the cheering character.</summary>
public static class WinScreen
{
    /// <summary>
    /// Handed to After, which sets it as the delay of the screen's EmergeVisibilityAnimator.
    /// </summary>
    const float SecondsToEnterThePortal = 0.9f;

    /// <summary>The title's letters pop in as the panel settles.</summary>
    const float TitleDelay = 0.1f;

    /// <summary>Leaves room above the panel for the character.</summary>
    const float PanelDrop = 112;

    /// <summary>
    /// The old picture and the won one share this size, so the one that lands covers the other
    /// exactly.
    /// </summary>
    const float TrophySize = 128;
    const float GoalIconSize = 36;
    /// <summary>
    /// Shared by the tick and the two-line figures, so that the columns stay equally high whatever
    /// the trophy asks for.
    /// </summary>
    const float ResultHeight = 72;

    /// <summary>
    /// The order matters: veil and rays come before the panel, confetti after it, and the popup
    /// last so that it lies over everything else.
    /// </summary>
    public static SceneObject Build() => Ui.PanelScreen(Screens.Win, new PlayWinScreenSound(), SceneParts.Blur(),
        LevelScreens.Veil(),
        Ui.Rays(720).At(0, 320),
        Results().At(0, -PanelDrop),
        Confetti.Shower(),
        CrownChallenge()).After(SecondsToEnterThePortal);

    /// <summary>
    /// The character's top edge is pinned 276 above the panel's, which is why the panel itself sits
    /// lower by PanelDrop. The crown button needs two conditions at once: the special trophy is
    /// unlocked now, and was not when the level started. On a replay with the crown already
    /// unlocked it stays hidden.
    /// </summary>
    static SceneObject Results() =>
        Ui.TitledPanel(Ui.Ribbon(new VertexAttributeModifierUpdater(), new LettersPopIn { delay = TitleDelay },
                new WinScreenAnnotationText()),
            CharacterModels.OfSelected(ModelTypeEnum.Win, 256).Pinned(Pin.Top, 0, 276),
            Ui.Heading(new LevelInfoSetter()),
            Ui.Card(TrophyViews.List(Trophy)).Spaced(0),
            Ui.Row(
                Ui.Icon(Icons.Clock), Ui.Value(new TimeThisRunText()).InSize(TextSize.Large),
                Ui.When(new NewHighscoreVisibility { timeType = NewHighscoreVisibility.BestTimeType.Any },
                    Ui.Value("LC_NewBestTime").Tinted(Palette.Met).Pulsing())),
            LevelFacts.Row(),
            Ui.Space(0),
            Ui.When<IsSpecialTrophyUnlockedVisibility>(Ui.Unless<WasSpecialTrophyUnlockedOnLevelStartVisibility>(
                Ui.Button(Tone.Gold, "LC_CrownUnlocked", new TriggerSpecialTrophyUnlock(), Ui.Icon(Icons.Crown).Pulsing(1.15f))
                    .Wide(LevelScreens.ButtonRowWidth))),
            Ui.Row(
                Ui.RoundButton(Tone.Blue, Icons.Restart, new ResetLevelButton()),
                Ui.PrimaryButton<LeaveLevelButton>("LC_Continue")));

    /// <summary>
    /// The crown icon bobs inside a box of fixed size, because an item placed directly by the
    /// panel's layout must not be moved that way. The popup is lowered like the results, as it too
    /// has a figure above its top edge.
    /// </summary>
    static SceneObject CrownChallenge() => Ui.Popup(new IsSpecialTrophyUnlockedTriggerVisibility(),
        Ui.TitledPanel(Ui.Ribbon("LC_CrownChallenge"),
            Tutorials.Crown().Pinned(Pin.Top, 0, 208),
            Ui.Box(Ui.ContentWidth, 472, Ui.Rays(520), Ui.Icon(Icons.Crown, 272).Bobbing()),
            Ui.Label("LC_CrownUnlockedText"),
            Ui.Space(0),
            Ui.Row(LevelScreens.MapButton(), Ui.PrimaryButton<ResetLevelButton>("LC_Play"))).At(0, -PanelDrop));

    /// <summary>The trophy as it was before the run, until its turn comes to show how it is now.</summary>
    static SceneObject Trophy(TrophyType type) => Ui.Column(
        Ui.Box(TrophySize, TrophySize,
            Ui.Unless<WasSpecialTrophyUnlockedOnLevelStartVisibility>(
                Ui.Picture(null, TrophySize, TrophySize, new setTrophySprite { getSpriteOfLevelStartTrophyState = true })),
            Ui.When<WasSpecialTrophyUnlockedOnLevelStartVisibility>(Ui.Icon(Icons.CrownEmpty, TrophySize)),
            Ui.When<TrophyLanding>(Ui.Group("Landed", new PlayTrophySound(), Ui.When<IsTrophyGatheredVisibility>(
                Ui.Unless<WasTrophyGatheredOnLevelStartVisibility>(Ui.Rays(TrophySize * 1.7f)),
                WonTrophy())))),
        Ui.Row([.. TrophyViews.GoalIconsOf(type).Select((icon, goal) => Result(type, icon, goal))]))
        .Spaced(8).Wide(164);

    /// <summary>
    /// Picks the crown or the normal trophy by the same test as the old picture in Trophy, so both
    /// always show the same kind. PopsIn starts whenever this is shown, so the pop follows the
    /// moment TrophyLanding reveals it.
    /// </summary>
    static SceneObject WonTrophy() => Ui.Box(TrophySize, TrophySize,
        Ui.Unless<WasSpecialTrophyUnlockedOnLevelStartVisibility>(
            Ui.Picture(null, TrophySize, TrophySize, new setTrophySprite())),
        Ui.When<WasSpecialTrophyUnlockedOnLevelStartVisibility>(Ui.Icon(Icons.Crown, TrophySize))).PopsIn();

    /// <summary>What the run reached, over what the goal asks for.</summary>
    static SceneObject Result(TrophyType type, string icon, int goal)
    {
        // Finishing has no figure to compare, so a tick stands in for both lines, and the icon and
        // goal are not used.
        if (type == TrophyType.FINISH)
            return Ui.Box(TrophySize, ResultHeight, Ui.Icon(Icons.Done, 48));

        // The goal is the position of the icon in GoalIconsOf, counted from 0, so that order must
        // match the order of the trophy's goals. Only this upper figure is given the two colours
        // for met and missed.
        var reached = new setTrophyText
        {
            trophyText = setTrophyText.TrophyText.REACHED,
            trophyInfoIdx = goal,
            trophyGoalReachedColor = Palette.Met,
            trophyGoalNotReachedColor = Palette.Missed,
        };
        return Ui.Box(TrophySize + Ui.Gap, ResultHeight, Ui.Column(
            Ui.Row(Ui.Icon(icon, GoalIconSize), Ui.Value(reached)).Spaced(4),
            Ui.Row(Quiet(Ui.Value("LC_Goal")), Quiet(Ui.Value(new setTrophyText { trophyInfoIdx = goal }))).Spaced(6)).Spaced(0));

        static SceneObject Quiet(SceneObject text) => text.InSize(TextSize.Small).Tinted(Palette.SoftInk);
    }
}
