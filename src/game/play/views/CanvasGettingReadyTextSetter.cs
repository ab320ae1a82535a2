namespace Glimhop.Play;

/// <summary>Words the prompt before play: to start after a reset, to resume after a pause.</summary>
public sealed class CanvasGettingReadyTextSetter : LevelStateListeningInitializationBehaviour
{
    public required UiText text;

    /// <summary>A text id, or the words themselves.</summary>
    public string startText = "Press to start";

    /// <inheritdoc cref="startText"/>
    public string resumeText = "Press to resume";

    Localizer localizer = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out localizer));

    protected override void OnLevelReset() => Show(startText);

    protected override void OnGamePaused() => Show(resumeText);

    // What interrupts a run without a pause, such as a reward, ends in resuming too.
    protected override void OnLevelStartOrResume() => Show(resumeText);

    void Show(string wording) =>
        text.Text = wording.StartsWith(localizer.identifierPrefix, StringComparison.Ordinal) ? localizer.Text(wording) : wording;
}
