namespace Glimhop.Data;

/// <summary>
/// What the player must hear about their saves and the game's files: each told once, one at a time, in the window of
/// whatever scene is showing. The log says it too, for whoever mends it.
/// </summary>
public static class Notices
{
    public const string Title = "LC_NoticeTitle";
    public const string SaveSetAside = "LC_NoticeSaveSetAside";
    public const string CannotSave = "LC_NoticeCannotSave";
    public const string CannotSaveDiskFull = "LC_NoticeCannotSaveDiskFull";
    public const string CannotSaveReadOnly = "LC_NoticeCannotSaveReadOnly";
    public const string CannotSaveNoPermission = "LC_NoticeCannotSaveNoPermission";
    public const string CannotSaveInTheWay = "LC_NoticeCannotSaveInTheWay";
    public const string FileDamaged = "LC_NoticeFileDamaged";
    public const string Understood = "LC_NoticeUnderstood";

    private static readonly List<Notice> pending = [];
    private static readonly HashSet<Notice> told = [];
    private static int damagedFilesTold;
    private static int failedWritesTold;

    static Notices() => ClassState.OnReset(() =>
    {
        pending.Clear();
        told.Clear();
        damagedFilesTold = 0;
        failedWritesTold = 0;
        IsShown = false;
        Changed = null;
    });

    /// <summary>Whether the window shows the current notice now; the back key then closes it.</summary>
    public static bool IsShown { get; set; }

    /// <summary>Raised when the notice to show has changed.</summary>
    public static event Action? Changed;

    /// <summary>The notice to show now, if any.</summary>
    public static Notice? Current
    {
        get
        {
            // The engine finds damaged files where it reads them, and knows no texts.
            if (DamagedFiles.Count > damagedFilesTold)
            {
                var damaged = DamagedFiles.Found;
                for (; damagedFilesTold < damaged.Count; damagedFilesTold++)
                    Tell(FileDamaged, damaged[damagedFilesTold]);
            }
            // And the files it could not write, such as the preferences.
            for (; failedWritesTold < FailedWrites.Count; failedWritesTold++)
                Tell(NotSaved(FailedWrites.Found[failedWritesTold]));
            return pending.Count > 0 ? pending[0] : null;
        }
    }

    /// <summary>Queues a notice, unless the same one was told before in this run.</summary>
    public static void Tell(string textKey, string detail) => Tell(new Notice(textKey, detail));

    /// <summary>Why a file could not be written, in the player's words; the system's own are for the log.</summary>
    public static Notice NotSaved(WriteFailure failure) => new(failure.Cause switch
    {
        WriteFailureCause.DiskFull => CannotSaveDiskFull,
        WriteFailureCause.ReadOnlyDisk => CannotSaveReadOnly,
        WriteFailureCause.NoPermission => CannotSaveNoPermission,
        WriteFailureCause.InTheWay => CannotSaveInTheWay,
        _ => CannotSave,
    }, failure.FileName);

    private static void Tell(Notice notice)
    {
        if (!told.Add(notice))
            return;
        pending.Add(notice);
        if (pending.Count == 1)
            Changed?.Invoke();
    }

    /// <summary>The player has read the current notice.</summary>
    public static void Dismiss()
    {
        if (pending.Count == 0)
            return;
        pending.RemoveAt(0);
        Changed?.Invoke();
    }
}
