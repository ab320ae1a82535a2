namespace Glimhop.Data;

/// <summary>
/// A text of the notice window: the current notice, with its detail, when no key is set. When the language tables are
/// what is damaged, it falls back to these English words, so that the player still reads why.
/// </summary>
public sealed class NoticeText : LocalizedText
{
    private const string Missing = "ERR:";

    private static readonly Dictionary<string, string> English = new()
    {
        [Notices.Title] = "Something is wrong",
        [Notices.SaveSetAside] = "Your saved game could not be read. It is kept as {0}, and a new game has begun.",
        [Notices.CannotSave] = "The game cannot save {0} just now. What you do from here on may be lost when you close it.",
        [Notices.CannotSaveDiskFull] = "The game cannot save {0}: the disk is full. Free some space on it, and the game will save again.",
        [Notices.CannotSaveReadOnly] = "The game cannot save {0}: the disk can only be read, not written.",
        [Notices.CannotSaveNoPermission] = "The game cannot save {0}: it is not allowed to write in its folder.",
        [Notices.CannotSaveInTheWay] = "The game cannot save: something else, such as a folder, lies where the file {0} belongs. "
            + "Move it away, and the game will save again.",
        [Notices.FileDamaged] = "A file of the game is damaged: {0}. Installing the game again mends it.",
        [Notices.Understood] = "OK",
    };

    protected override string? GetKey() => key ?? Notices.Current?.TextKey;

    /// <summary>What a notice says, with its detail, wherever else it must be said.</summary>
    public static string Words(Localizer localizer, Notice notice) =>
        Fill(InEnglishIfMissing(notice.TextKey, StringHelper.Unescape(localizer.Text(notice.TextKey))), notice.Detail);

    protected override string PostProcess(string localizedText)
    {
        var text = InEnglishIfMissing(GetKey() ?? "", localizedText);
        return key is null ? Fill(text, Notices.Current?.Detail) : text;
    }

    private static string InEnglishIfMissing(string id, string localizedText) =>
        localizedText.StartsWith(Missing, StringComparison.Ordinal) ? English.GetValueOrDefault(id, "") : localizedText;

    private static string Fill(string text, string? detail) => text.Replace("{0}", detail, StringComparison.Ordinal);

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        Notices.Changed += UpdateText;
    }

    protected override void OnTeardownEx()
    {
        Notices.Changed -= UpdateText;
        base.OnTeardownEx();
    }
}
