namespace Glimhop.Scenes;

/// <summary>The counts of the run. Only the pause button catches the pointer: any other tap is a jump, or the prompt's.</summary>
public static class Hud
{
    const float Margin = 20;

    // Not at the prompt that starts a run: going on from a pause is free, and would spare the run its try.
    static LevelState[] PausableStates => [LevelState.Playing, LevelState.TapToStartWithoutRetryCost];

    public static SceneObject Build() => Ui.OnLayer(Layers.Overlays, Overlays.IngameTopOverlay,
        Ui.Group("Hud", new UiGroup(), new IngameOverlayTransparency(), new ResetCanvasGroupAlphaOnActivation(),
            Ui.Row(
                Ui.Counter(Icons.Glim, 124, new CollectedIngameGlimsText()).Named("Glims"),
                Ui.Counter(Icons.Clock, 188, new TimeThisRunText()).Named("Time"),
                Ui.Counter(Icons.Jump, 124, new JumpsText()).Named("Jumps"),
                Ui.Counter(Icons.Heart, 104, new setRetriesText()).Named("Retries")
                    .With(new RetriesChangedEffect { effectTemplate = TopBar.ChangePopUp }))
                .Pinned(Pin.TopLeft, Margin + 4, -Margin - 4),
            Ui.When(new LevelStateVisibility { visibleOn = PausableStates },
                Ui.RoundButton(Tone.Plum, Icons.Pause, new PauseLevelButton())
                    .Sized(80, 80).Pinned(Pin.TopRight, -Ui.Gap, -12))));
}
