namespace Glimhop.Scenes;

/// <summary>The three wallets, along the top of the screen.</summary>
public static class TopBar
{
    const float CounterWidth = 176;
    const float EnergyWidth = 264;
    const float PopUpSeconds = 1.4f;

    /// <summary>The "+5" or "-3" that drops from a counter, for any <see cref="ValueChangedEffect"/>.</summary>
    public static Template ChangePopUp { get; } = new(() => Ui.Box(0, 0,
        new UiGroup(),
        new DestroyInSeconds { seconds = float.PositiveInfinity }, // Its animation ends it, also while the game is frozen.
        Motions.Playing(Dropping()),
        Ui.When<ValueChangedEffectDeltaIsPositiveVisibility>(Change(Palette.Green)),
        Ui.Unless<ValueChangedEffectDeltaIsPositiveVisibility>(Change(Palette.Gold))).Named("Change"));

    public static SceneObject Build() =>
        Ui.Box(MapTrail.Width, Ui.TopBarHeight, Ui.Row(Coins(), Glims(), Energy()).Spaced(24).At(4, 4))
            .Pinned(Pin.Top).Named("TopBar");

    public static SceneObject Coins() => Ui.Counter(Icons.Coin, CounterWidth, new CurCoinsText()).Named("Coins").With(
        new CoinsChangedEffect { effectTemplate = ChangePopUp },
        new SpendRefusedAnimatorTrigger(),
        Motions.Playing(new AnimatorState("Idle"), Shaking()));

    public static SceneObject Glims() => Ui.Counter(Icons.Glim, CounterWidth, new CurGlobalGlimsText()).Named("Glims")
        .With(new GlimsChangedEffect { effectTemplate = ChangePopUp });

    /// <summary>It fills up towards the next point, and leads to the shop. Once full, it shows the bare count.</summary>
    public static SceneObject Energy() => Ui.Tappable(EnergyWidth, 56,
        Ui.Opens(Windows.EnergyShop),
        new EnergyChangedEffect { effectTemplate = ChangePopUp },
        Ui.Background(UiArt.Pill),
        Ui.Unless<IsEnergyFullVisibility>(
            Ui.Bar(EnergyWidth - 72, Palette.Blue, new EnergyTimerImageFillRate()).At(0, -36),
            Ui.Value(new NextEnergyText()).InSize(TextSize.Small).Light().Wide(EnergyWidth - 88).At(0, -36)),
        // Above the maximum, as after a refill or a reward, "29/10" would read as a fault.
        Ui.When<IsEnergyFullVisibility>(Ui.Value(new CurEnergyText()).Light().Wide(EnergyWidth - 128).At(0, 2)),
        Ui.Unless<IsEnergyFullVisibility>(Ui.Value(new CurAndMaxEnergyText()).Light().Wide(EnergyWidth - 128).At(0, 2)),
        Ui.Icon(Icons.Energy, 64).Pinned(Pin.Left, -8),
        Ui.Picture(UiArt.Round(Tone.Gold), 56, 56, Ui.Icon(Icons.Plus, 32).At(0, 2)).Pinned(Pin.Right, 4)).Named("Energy");

    static SceneObject Change(Color color) => Ui.Value(new ValueChangedEffectText()).InSize(TextSize.Large).Light().Tinted(color);

    static AnimatorState Dropping() => new("Drop", PopUpSeconds,
    [
        Track.MoveY(Curve.EaseOut(-40, -104)),
        .. Track.Scale(Curve.Overshoot(0.4f, 1.2f, 0.2f)),
        Motions.Fade(Curve.Through(1, 1, 1, 0)),
    ])
    {
        OnEnd = popUp => popUp.RequireComponent<DestroyInSeconds>().DelayedDestroy(),
    };

    static AnimatorState Shaking() => new("Shake", 0.45f,
        [Track.Turn(Curve.Through(0, 9, -9, 6, -4, 0)), .. Track.Scale(Curve.Through(1, 1.2f, 1))])
    {
        Trigger = SpendRefusedAnimatorTrigger.Trigger,
    };
}
