namespace Glimhop.DevTools;

/// <summary>The developer console: the marked members of tagged objects, and the log. It is open while it is enabled.</summary>
public sealed partial class CheatGui : SingletonComponent<CheatGui>, IGui
{
    const float OptionsButtonWidth = 0.1f;
    const float OptionsButtonGap = 2;
    const float OptionsGroupGap = 20;
    const float SeeThroughAlpha = 0.3f;
    const float Margin = 3;
    const float Endless = 10_000_000;

    public List<string> cheatableSceneObjectTags = [];

    readonly Dictionary<string, bool> foldedOutComponents = [];
    CheatableComponent[] _cheatableComponents = [];
    Vector2 scrollPosition;
    int scrollFinger = TouchScrolling.NoFinger;

    static float PanelWidth => (1 - OptionsButtonWidth) * Screen.Width;

    public void ScrollToTop() => scrollPosition = Vector2.Zero;

    public void ScrollToBottom() => scrollPosition.Y = GetContentSize().Y;

    public void OnGui()
    {
        if (screenSize != Screen.Size)
            UpdateScreenDimensions();
        _ShowGui();

        var size = Screen.Size * OptionsButtonWidth;
        Rect Slot(int index, int groupGaps) =>
            new(new Vector2(PanelWidth, index * (size.Y + OptionsButtonGap) + groupGaps * OptionsGroupGap), size);

        if (Gui.Button(Slot(0, 0), "x", buttonStyle))
            Enabled = false;
        DrawAlphaButtons(Slot(1, 1));
        if (Gui.Button(Slot(2, 3), "↑", buttonStyle))
            ScrollToTop();
        if (Gui.Button(Slot(3, 3), "↓", buttonStyle))
            ScrollToBottom();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        LogHook.OnEngineLog += SniffDebugLog;
        SniffDebugLog($"{Time.Frame} Registered CheatGui log callback.", "", LogLevel.Message);
        Enabled = false;
        Log.Message("Quality Setting: Default");
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnComponentEnabled() => _cheatableComponents =
    [
        .. new CheatableSceneObjectFinder(cheatableSceneObjectTags).GetCheatableSceneObjects()
            .SelectMany(found => found.cheatableComponents)
            .OrderBy(found => found.type.Name, StringComparer.Ordinal),
    ];

    protected override void OnComponentDisabled() => _cheatableComponents = [];

    protected override void OnRemoved()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        LogHook.OnEngineLog -= SniffDebugLog;
        base.OnRemoved();
    }

    void OnSceneLoaded(string scene) => Enabled = false;

    void _ShowGui()
    {
        var view = new Rect(0, 0, PanelWidth, Screen.Height);
        scrollPosition = TouchScrollView(view, scrollPosition, new Rect(Vector2.Zero, GetContentSize()), ref scrollFinger);
        Gui.Box(new Rect(0, 0, Endless, Endless), "", _background);

        var cursor = new Cursor { x = Margin, y = SPACE_INBETWEEN_COMPONENTS, width = PanelWidth - Gui.ScrollBarWidth - Margin };
        foreach (var component in _cheatableComponents)
            cursor = DrawComponent(cursor, component);
        cursor.y += boxSpacing;
        DrawLog(cursor);
        Gui.EndScrollView();
    }

    void DrawAlphaButtons(Rect slot)
    {
        var isSeeThrough = alpha < 1;
        if (Gui.Toggle(slot, isSeeThrough, "α", buttonStyle) == isSeeThrough)
            return;
        alpha = isSeeThrough ? 1 : SeeThroughAlpha;
        UpdateStyling();
    }

    Vector2 GetContentSize()
    {
        var log = GetLogSize();
        return new Vector2(Math.Max(PanelWidth, log.X), GetComponentsHeight() + log.Y);
    }

    static Vector2 TouchScrollView(Rect view, Vector2 position, Rect content, ref int finger) =>
        Gui.BeginScrollView(view, position, content) + TouchScrolling.Follow(view, ref finger);
}
