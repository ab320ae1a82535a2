using static Glimhop.Progression.ATrophy;

namespace Glimhop.Scenes;

/// <summary>The end of a level: the trophies land one by one, under the cheering character.</summary>
public static class WinScreen
{
    const float SecondsToEnterThePortal = 0.9f;
    const float TrophySize = 128;
    const float GoalIconSize = 32;

    public static SceneObject Build() => Ui.Screen(Screens.Win, new PlayWinScreenSound(), LevelScreens.Veil(),
        Ui.TitledPanel(Ui.Ribbon(new WinScreenAnnotationText()),
            Ui.Heading(new LevelInfoSetter()),
            Ui.Card(TrophyViews.List(Trophy)).Spaced(0),
            Ui.When<IsSpecialTrophyUnlockedVisibility>(Ui.Unless<WasSpecialTrophyUnlockedOnLevelStartVisibility>(
                Ui.Row(Ui.Icon(Icons.Crown).Pulsing(), Ui.Value("LC_CrownUnlocked").Wide(400)))),
            Ui.Row(
                Ui.Icon(Icons.Clock), Ui.Value(new TimeThisRunText()).InSize(TextSize.Large),
                Ui.When(new NewHighscoreVisibility { timeType = NewHighscoreVisibility.BestTimeType.Any },
                    Ui.Value("LC_NewBestTime").Tinted(Palette.Met).Pulsing())),
            LevelFacts.Row(),
            Ui.Space(0),
            Ui.Row(
                Ui.RoundButton(Tone.Blue, Icons.Restart, new ResetLevelButton()),
                Ui.PrimaryButton<LeaveLevelButton>("LC_Continue"))).At(0, -96).PopsIn()).After(SecondsToEnterThePortal);

    /// <summary>The trophy as it was before the run, until its turn comes to show how it is now.</summary>
    static SceneObject Trophy(TrophyType type) => Ui.Column(
        Ui.Box(TrophySize, TrophySize,
            Ui.Unless<WasSpecialTrophyUnlockedOnLevelStartVisibility>(
                Ui.Picture(null, TrophySize, TrophySize, new setTrophySprite { getSpriteOfLevelStartTrophyState = true })),
            Ui.When<WasSpecialTrophyUnlockedOnLevelStartVisibility>(Ui.Icon(Icons.CrownEmpty, TrophySize)),
            Ui.When<TrophyLanding>(Ui.Group("Landed", new PlayTrophySound(), Ui.When<IsTrophyGatheredVisibility>(
                Ui.Unless<WasTrophyGatheredOnLevelStartVisibility>(Ui.Rays(TrophySize * 1.7f)),
                WonTrophy())))),
        Ui.Column([.. TrophyViews.GoalIconsOf(type).Select((icon, goal) => Result(type, icon, goal))]).Spaced(0))
        .Spaced(8).Wide(164);

    static SceneObject WonTrophy() => Ui.Box(TrophySize, TrophySize,
        Ui.Unless<WasSpecialTrophyUnlockedOnLevelStartVisibility>(Ui.Picture(null, TrophySize, TrophySize, new setTrophySprite())),
        Ui.When<WasSpecialTrophyUnlockedOnLevelStartVisibility>(Ui.Icon(Icons.Crown, TrophySize))).PopsIn();

    /// <summary>What the run reached, over what the goal asks for.</summary>
    static SceneObject Result(TrophyType type, string icon, int goal)
    {
        if (type == TrophyType.FINISH)
            return Ui.Row(Ui.Icon(icon, GoalIconSize), Ui.Icon(Icons.Done, GoalIconSize)).Spaced(4);

        var reached = new setTrophyText
        {
            trophyText = setTrophyText.TrophyText.REACHED,
            trophyInfoIdx = goal,
            trophyGoalReachedColor = Palette.Met,
            trophyGoalNotReachedColor = Palette.Missed,
        };
        return Ui.Row(
            Ui.Icon(icon, GoalIconSize),
            Ui.Value(reached).InSize(TextSize.Small),
            Ui.Symbol("/").InSize(TextSize.Small).Tinted(Palette.SoftInk),
            Ui.Value(new setTrophyText { trophyInfoIdx = goal }).InSize(TextSize.Small).Tinted(Palette.SoftInk)).Spaced(2);
    }
}
