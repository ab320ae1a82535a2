using static Glimhop.Economy.InstantiateCharacterModel;

namespace Glimhop.Scenes;

/// <summary>The screens around a run: before it, while it is paused, and after a death.</summary>
public static class LevelScreens
{
    /// <summary>Long enough for a tap that was meant as a jump to pass.</summary>
    const float SecondsToSeeTheDeath = 0.15f;

    const float EdgeMargin = 24;

    /// <summary>As wide as a round button and a wide one side by side.</summary>
    public const float ButtonRowWidth = 504;

    /// <summary>A card on the lower edge, so that the player can study the level. Start lies where Retry will.</summary>
    public static SceneObject Start() => Ui.PanelScreen(Screens.Start, new LevelStartInterstitialAd(),
        Ui.TitledPanel(Ui.Ribbon(new LevelInfoSetter()),
            Ui.Card(TrophyViews.List(TrophyViews.GoalTile)).Spaced(0).Padded(Ui.Gap, 8),
            BesideMapButton(Ui.PrimaryButton("LC_Start", new StartLevelButton(), CanRestart(), Price())))
            .Pinned(Pin.Bottom, 0, EdgeMargin));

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
            TapCatcher(LevelState.TapToStart, new RetriesGreaterThanOrEqualToInteractability()),
            TapCatcher(LevelState.TapToStartWithoutRetryCost),
            Ui.Column(Ui.Box(112, 112, Ui.Icon(Icons.Hand, 112).Pulsing(0.85f, 0.9f)), prompt)
                .Spaced(0).Pinned(Pin.Bottom, 0, 120)));
    }

    // A tap that starts a run takes one of the tries, so it needs one; going on after a pause takes none.
    static SceneObject TapCatcher(LevelState state, params IScenePart[] gate) =>
        Ui.When(new LevelStateVisibility { visibleOn = [state] },
            Ui.Group("Tap", [Ui.Catcher(), new UiButton(), new TapToStartButton(), .. gate]));

    public static SceneObject Pause() => Ui.PanelScreen(Screens.Pause, new AdBanner(), Veil(),
        Ui.TitledPanel(Ui.Ribbon("LC_Paused"),
            TrophyViews.List(TrophyViews.GoalCard),
            LevelFacts.Row(),
            SecretHintShop.Button(),
            Ui.Space(0),
            Ui.PrimaryButton<ResumeLevelButton>("LC_Resume").Wide(ButtonRowWidth),
            BesideMapButton(Ui.Button("LC_Restart", new ResetLevelButton { quickReset = true }, CanRestart(), Price()))));

    /// <summary>It keeps to the lower edge and leaves the level in view: the next try is one click away.</summary>
    public static SceneObject Death() => Ui.QuickScreen(Screens.Death,
        Ui.TitledPanel(Ui.Ribbon("LC_Ouch"),
            CharacterModels.OfSelected(ModelTypeEnum.Fail, 152).Pinned(Pin.TopLeft, 24, 108),
            CheckpointButton(),
            BesideMapButton(Ui.PrimaryButton("LC_Retry", new ResetLevelButton { quickReset = true }, CanRestart(), Price())))
            .Pinned(Pin.Bottom, 0, EdgeMargin)).After(SecondsToSeeTheDeath);

    public static SceneObject MapButton() =>
        Ui.RoundButton(Tone.Plum, Icons.Map, new LeaveLevelButton()).Sounding(AudioIds.Back);

    /// <summary>Sets the level back behind a screen.</summary>
    public static SceneObject Veil() => Ui.Shade().Tinted(Palette.Shade with { A = 0.45f });

    /// <summary>Lets a screen wait for so many seconds before it comes.</summary>
    public static SceneObject After(this SceneObject screen, float seconds)
    {
        screen.RequireComponent<EmergeVisibilityAnimator>().delay = seconds;
        return screen;
    }

    /// <summary>The way out, and the button that starts a run or, if the player cannot pay for one, leads to energy.</summary>
    static SceneObject BesideMapButton(SceneObject start) => Ui.Row(
        MapButton().With(new UiGroup(), new StrayTapGuard()),
        Ui.When<RetriesOrEnoughEnergyForRestartAvailableVisibility>(start),
        Ui.Unless<RetriesOrEnoughEnergyForRestartAvailableVisibility>(EnergyShop.Button()));

    /// <summary>A click that lands while the button gives way to the energy shop must not start an unpaid run.</summary>
    static RetriesOrEnoughEnergyForRestartAvailableInteractability CanRestart() => new();

    /// <summary>What the next run takes: one of the tries left, or else energy.</summary>
    static SceneObject Price() => Ui.Group("Price",
        Ui.When<RetriesGreaterThanOrEqualToVisibility>(LevelFacts.Amount(Icons.Heart, new setRetriesText())),
        Ui.Unless<RetriesGreaterThanOrEqualToVisibility>(LevelFacts.EnergyCost()));

    static SceneObject CheckpointButton() => Ui.When<IsCheckpointAvailableVisibility>(
        Ui.Button(Tone.Gold, "LC_FromCheckpoint", new ResetLevelButton { fromCheckpoint = true },
            new EnoughCoinsForCheckpointInteractability(), Prices.Coins(new CheckpointCostsText()))
            .Wide(ButtonRowWidth).With(new UiGroup(), new StrayTapGuard()));
}
