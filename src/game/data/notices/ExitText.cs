namespace Glimhop.Data;

/// <summary>
/// The quit dialog's question, and what becomes of the player's progress: kept, unless the last write of a file failed.
/// Then it says what the cannot-save notice said, for a player who may have closed that unread.
/// </summary>
public sealed class ExitText : LocalizedText
{
    public const string Question = "LC_ExitText";
    public const string Kept = "LC_ExitKept";

    protected override string GetKey() => Question;

    protected override string PostProcess(string localizedText)
    {
        // The warning is a paragraph of its own, apart from the question.
        return FailedWrites.Standing is { } failure
            ? $"{localizedText}\n\n{NoticeText.Words(localizer, Notices.NotSaved(failure))}"
            : $"{localizedText}\n{StringHelper.Unescape(localizer.Text(Kept))}";
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        FailedWrites.StandingChanged += UpdateText;
    }

    protected override void OnTeardownEx()
    {
        FailedWrites.StandingChanged -= UpdateText;
        base.OnTeardownEx();
    }
}
