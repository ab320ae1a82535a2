namespace Glimhop.DevTools;

public sealed partial class SendLogWindow
{
    const float ScrollBarRoom = 20;

    // The window is laid out at this size, and then stretched over the screen.
    public float originalWidth = 800, originalHeight = 480;
    public float ButtonWidth = 110, ButtonHeight = 30;
    public int ButtonTextSize;

    // These are shares of that size.
    public float ShowLogToggleBoxLeft, ShowLogToggleBoxTop, ShowLogToggleBoxWidth, ShowLogToggleBoxHeight;
    public float ShowLogBoxLeft, ShowLogBoxTop, ShowLogBoxWidth = 0.85f, ShowLogBoxHeight = 1;
    public float SettingsBoxLeft = 0.6f, SettingsBoxTop, SettingsBoxWidth = 0.4f, SettingsBoxHeight = 0.25f;
    public float SettingsPwLeft = 0.65f, SettingsPwTop;
    public float SettingsSendLeft = 0.65f, SettingsSendTop = 0.1f;
    public float ResponseLeft = 0.79f, ResponseTop = 0.1f;
    public float CloseButtonLeft = 0.85f, CloseButtonTop = 0.9f;

    readonly GuiStyle guiStyleLable = Gui.Skin.Label with { Name = "ShowLogStyle" };
    readonly FailureLatch readingPreviousLog = new();
    int finishedCurrentEntries, finishedPreviousEntries;
    int scrollFinger = TouchScrolling.NoFinger;
    Vector2 scrollPosition;
    bool _showPreviousLog;

    GuiStyle guiStyleButton => field ??= Gui.Skin.Button with { FontSize = ButtonTextSize };
    GuiStyle guiStyleTextField => field ??= Gui.Skin.TextField with { FontSize = ButtonTextSize };
    GuiStyle guiStyleLogHeader => field ??= Gui.Skin.Toggle with { FontSize = ButtonTextSize };

    Vector2 Size => new(originalWidth, originalHeight);
    Rect ListBox => Share(ShowLogBoxLeft, ShowLogBoxTop, ShowLogBoxWidth, ShowLogBoxHeight);
    float ListWidth => ListBox.Width - ScrollBarRoom;
    List<SendLogLogger.LogMessage> ShownLog => _showPreviousLog ? logger.previousLogMessages : logger.logMessages;

    public void OnGui()
    {
        Gui.Scale = Screen.Size / Size;
        Gui.Box(new Rect(Vector2.Zero, Size));
        DrawLogChoice();
        DrawList();
        DrawSettings();
        if (Gui.Button(Control(CloseButtonLeft, CloseButtonTop), "Close", guiStyleButton))
            Enabled = false;
    }

    static float BottomOf(List<SendLogLogger.LogMessage> messages, int count) =>
        count == 0 ? 0 : messages[count - 1].lablePos + messages[count - 1].lableheight;

    Rect Share(float left, float top, float width, float height) =>
        new(Size * new Vector2(left, top), Size * new Vector2(width, height));

    Rect Control(float left, float top, float widths = 1, float heights = 1) =>
        new(Size * new Vector2(left, top), new Vector2(widths * ButtonWidth, heights * ButtonHeight));

    void DrawLogChoice()
    {
        var box = Share(ShowLogToggleBoxLeft, ShowLogToggleBoxTop, ShowLogToggleBoxWidth, ShowLogToggleBoxHeight);
        Gui.Box(box);
        _showPreviousLog = Gui.Toggle(box, _showPreviousLog, "Previous Log", guiStyleLogHeader);
        box = box with { Y = box.YMax };
        Gui.Box(box);
        _showPreviousLog = !Gui.Toggle(box, !_showPreviousLog, "Current Log", guiStyleLogHeader);
    }

    void DrawList()
    {
        if (_showPreviousLog && ShownLog.Count == 0)
            readingPreviousLog.Run(logger.PreparePreviousLog);
        CalcScrollLableSizes();

        // Twice, to make it darker than the rest of the window.
        Gui.Box(ListBox);
        Gui.Box(ListBox);
        var content = ListBox with { Width = ListWidth, Height = BottomOf(ShownLog, ShownLog.Count) };
        scrollPosition = TouchScrollView(ListBox, scrollPosition, content, ref scrollFinger);
        ListLogMessages(ShownLog);
        Gui.EndScrollView();
    }

    /// <summary>Lays out the entries that have come since the last time.</summary>
    void CalcScrollLableSizes()
    {
        ref var finished = ref _showPreviousLog ? ref finishedPreviousEntries : ref finishedCurrentEntries;
        for (; finished < ShownLog.Count; finished++)
        {
            var message = ShownLog[finished];
            message.SetLablePos(BottomOf(ShownLog, finished));
            message.SetHeight(guiStyleLable.Measure(message.ToString(), ListWidth).Y);
        }
    }

    void ListLogMessages(List<SendLogLogger.LogMessage> messages)
    {
        foreach (var message in messages)
        {
            var place = new Rect(ListBox.X, ListBox.Y + message.lablePos, ListWidth, message.lableheight);
            Gui.Label(place, message.ToString(), guiStyleLable);
        }
    }

    static Vector2 TouchScrollView(Rect view, Vector2 position, Rect content, ref int finger) =>
        Gui.BeginScrollView(view, position, content) + TouchScrolling.Follow(view, ref finger) with { X = 0 };

    void DrawSettings()
    {
        Gui.Box(Share(SettingsBoxLeft, SettingsBoxTop, SettingsBoxWidth, SettingsBoxHeight));
        var (label, entry) = Control(SettingsPwLeft, SettingsPwTop, widths: 2.5f).SplitAt(ButtonWidth);
        Gui.Label(label, "Server Passwort", guiStyleLable);
        _serverPw = Gui.TextField(entry, _serverPw, guiStyleTextField, mask: '*');
        Gui.Label(Control(ResponseLeft, ResponseTop, widths: 1.5f, heights: 2), _response, guiStyleLable);

        // Logs that have arrived are not sent again until the window has been closed.
        Gui.Enabled = _response != Success;
        if (Gui.Button(Control(SettingsSendLeft, SettingsSendTop, widths: 0.8f), "Send Now", guiStyleButton))
            SendLog();
        Gui.Enabled = true;
    }
}
