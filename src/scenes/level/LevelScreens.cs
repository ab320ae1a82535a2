namespace Glimhop.Scenes;

/// <summary>The screens around a run: before it, while it is paused, and after a death.</summary>
public static class LevelScreens
{
    /// <summary>Long enough to see what went wrong, and for a tap that was meant as a jump to pass.</summary>
    const float SecondsToSeeTheDeath = 0.3f;

    const float HalfButtonWidth = 256;

    public static SceneObject Start() => Ui.Screen(Screens.Start, Veil(),
        Ui.TitledPanel(Ui.Ribbon(new LevelInfoSetter()),
            Ui.When<IsSpecialTrophyUnlockedVisibility>(Ui.Heading("LC_CrownChallenge")),
            TrophyViews.List(TrophyViews.GoalCard),
            LevelFacts.Row(),
            IfAffordable(Ui.PrimaryButton("LC_Start", new StartLevelButton(), Price())),
            MapButton()).PopsIn());

    public static SceneObject TapToStart()
    {
        SceneObject prompt = Ui.Title().InSize(TextSize.Huge * 0.8f).Named("Prompt");
        var wording = new CanvasGettingReadyTextSetter
        {
            text = prompt.RequireComponent<UiText>(),
            startText = "LC_TapToStart",
            resumeText = "LC_TapToResume",
        };
        return Ui.Group("GettingReady", wording, Ui.Screen(Screens.TapToStart,
            Ui.Group("Tap", Ui.Catcher(), new UiButton(), new TapToStartButton()),
            Ui.Column(Ui.Box(112, 112, Ui.Icon(Icons.Hand, 112).Pulsing(0.85f, 0.9f)), prompt).Spaced(0).Pinned(Pin.Bottom, 0, 120)));
    }

    public static SceneObject Pause() => Ui.Screen(Screens.Pause, Veil(),
        Ui.TitledPanel(Ui.Ribbon("LC_Paused"),
            TrophyViews.List(TrophyViews.GoalCard),
            LevelFacts.Row(),
            Ui.PrimaryButton<ResumeLevelButton>("LC_Resume"),
            IfAffordable(Ui.Button("LC_Restart", new ResetLevelButton { quickReset = true }, Price())),
            MapButton()));

    /// <summary>It keeps to the lower edge and leaves the level in view: the next try is one click away.</summary>
    public static SceneObject Death() => Ui.Screen(Screens.Death,
        Ui.TitledPanel(Ui.Ribbon("LC_Ouch"),
            CheckpointButton(),
            IfAffordable(Ui.PrimaryButton("LC_Retry", new ResetLevelButton { quickReset = true }, Price())),
            MapButton()).Pinned(Pin.Bottom, 0, 40).PopsIn()).After(SecondsToSeeTheDeath);

    /// <summary>Sets the level back behind a screen.</summary>
    public static SceneObject Veil() => Ui.Shade().Tinted(Palette.Shade with { A = 0.45f });

    /// <summary>Lets a screen wait for so many seconds before it comes.</summary>
    public static SceneObject After(this SceneObject screen, float seconds)
    {
        screen.RequireComponent<EmergeVisibilityAnimator>().delay = seconds;
        return screen;
    }

    static SceneObject IfAffordable(SceneObject button) => Ui.Group("Start",
        Ui.When<RetriesOrEnoughEnergyForRestartAvailableVisibility>(button));

    /// <summary>What the next run takes: one of the tries left, or else energy.</summary>
    static SceneObject Price() => Ui.Group("Price",
        Ui.When<RetriesGreaterThanOrEqualToVisibility>(Ui.Icon(Icons.Heart, 48), Figure(new setRetriesText())),
        Ui.Unless<RetriesGreaterThanOrEqualToVisibility>(Ui.Icon(Icons.Energy, 48), Figure(new LevelStartEnergyText())));

    static SceneObject CheckpointButton() => Ui.When<IsCheckpointAvailableVisibility>(
        Ui.Button(Tone.Gold, "LC_FromCheckpoint", new ResetLevelButton { fromCheckpoint = true },
            Ui.Icon(Icons.Coin, 48), Figure(new CheckpointCostsText())));

    static SceneObject Figure(Component text) => Ui.Value(text).InSize(TextSize.Large).Light();

    static SceneObject MapButton() =>
        Ui.Button(Tone.Plum, "LC_BackToMap", new LeaveLevelButton()).Sounding(AudioIds.Back).Sized(HalfButtonWidth, 80);
}
