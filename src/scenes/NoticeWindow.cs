namespace Glimhop.Scenes;

/// <summary>
/// Tells the player, one notice at a time, what went wrong with the saves or the game's files. It lies over every screen
/// and the loading screen, and in a level it waits until the ball is not in play.
/// </summary>
public static class NoticeWindow
{
    public const string Name = "Notices";

    private const string SadFigure = "characters/pip/figure_1";
    private const string SadMood = "characters/pip/mood_sad";
    private const float FigureSize = 200;

    // Inside the panel's cream, and below the ribbon, which it would cover. Its square corners stay clear of the panel's
    // rounded lower ones, whose rim they would otherwise paint over, only that high above the panel's bottom.
    private const float BackingInset = 16;
    private const float BackingBottom = 32;
    private const float BackingTop = 72;

    public static SceneObject Build(bool waitsWhilePlaying = false) => Ui.Canvas(Name, CanvasOrder.Notices,
        Ui.Popup(new NoticeVisibility { waitsWhilePlaying = waitsWhilePlaying },
            Ui.TitledPanel(Ui.Ribbon(new NoticeText { key = Notices.Title }),
                Backing(),
                Ui.Picture(SadFigure, FigureSize, FigureSize, Ui.Background(SadMood)),
                Ui.Label(new NoticeText()),
                Ui.Button(Tone.Green, Ui.Value(new NoticeText { key = Notices.Understood }).InSize(TextSize.Large).Light(),
                    new DismissNoticeButton()).Sounding(AudioIds.Confirm))));

    /// <summary>Plain cream under the panel's picture, so that the words stay readable when the damaged file is its art.</summary>
    private static SceneObject Backing() => new("Backing",
        RectTransform.Fill(BackingInset, BackingBottom, BackingInset, BackingTop),
        new OutsideLayout(),
        new UiImage { Color = Palette.Cream });
}
