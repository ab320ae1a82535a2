/*
 * Builds the level info, story, barrier and exit windows, each tied to its own name in Windows, by
 * which buttons elsewhere open it. What depends on the game's state is built in both forms, under
 * When and Unless of one condition, so that exactly one form shows.
 */
namespace Glimhop.Scenes;

/// <summary>The windows that open over the map.</summary>
public static class MapWindows
{
    /// <summary>
    /// With enough energy the play button shows its cost; without it, the shop's button takes that
    /// place.
    /// </summary>
    public static SceneObject LevelInfo() => Ui.Window(Windows.LevelInfo, Ui.Ribbon(new LevelInfoSetter()),
        Ui.When<IsSpecialTrophyUnlockedVisibility>(Ui.Heading("LC_CrownChallenge")),
        TrophyViews.List(TrophyViews.GoalCard),
        Ui.Unless<IsSpecialTrophyUnlockedVisibility>(
            Ui.Row(Ui.Icon(Icons.CrownEmpty, 48), Ui.Caption("LC_CrownHint").Wide(432).LeftAligned())),
        LevelFacts.Row(),
        Ui.Space(0),
        Ui.When<IsEnoughEnergyAvailableVisibility>(
            Ui.PrimaryButton("LC_Play", new CanvasEnterLevelButton(), new IsEnoughEnergyAvailableInteractability(),
                LevelFacts.EnergyCost())),
        Ui.Unless<IsEnoughEnergyAvailableVisibility>(EnergyShop.Button()));

    /// <summary>
    /// Page starts empty for InstantiateStoryView to fill. The continue button needs both parts:
    /// CloseStoryButton for the story, Ui.Closes for the window.
    /// </summary>
    public static SceneObject Story() => Ui.Popup(Ui.InState(Layers.Windows, Windows.Story), Ui.Panel(
        Ui.Group("Page", new InstantiateStoryView()),
        Ui.Space(0),
        Ui.PrimaryButton("LC_StoryContinue", new CloseStoryButton(), Ui.Closes()))).Named(Windows.Story);

    public static SceneObject Barrier(TargetRootBinding explained) => Ui.Group("ExplainedBarrier", explained,
        Ui.Window(Windows.Barrier, "LC_BarrierTitle",
            Ui.Picture("map/gate", 240, 216, Ui.Icon(Icons.Lock, 88)),
            MapNodes.TrophyTally(),
            Ui.Label("LC_BarrierText"),
            Ui.Space(0),
            Ui.PrimaryButton("LC_BarrierOk", Ui.Closes())));

    public static SceneObject ExitConfirmation() => Ui.Window(Windows.ExitConfirmation, "LC_ExitTitle",
        Ui.Picture("characters/pip/figure_1", 240, 240, Ui.Background("characters/pip/mood_sad")),
        Ui.Label(new ExitText()).Named(ExitText.Question),
        Ui.Space(0),
        Ui.Row(
            Ui.Button(Tone.Plum, "LC_ExitLeave", new ExitGameButton()).Wide(256),
            Ui.PrimaryButton("LC_ExitStay", Ui.Closes()).Wide(256)));
}
