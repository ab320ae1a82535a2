namespace Glimhop.Engine;

/// <summary>
/// The immediate-mode GUI of the developer tools: an <see cref="IGui"/> names its controls in every frame, in pixels from the
/// top left, and each call answers what the user did. The component enabled last lies on top. The game gets none of its input.
/// </summary>
public static partial class Gui
{
    const float DisabledOpacity = 0.4f;

    static readonly List<GuiItem> items = [];
    static GuiOverlay? overlay;
    static IGui? owner;
    static GuiItem? hovered;
    static GuiItem? pressed;
    static GuiItem? focused;

    static Gui() => ClassState.OnReset(() =>
    {
        items.Clear();
        (overlay, owner, hovered, pressed, focused, Skin) = (null, null, null, null, null, new GuiSkin());
    });

    public static GuiSkin Skin { get; private set; } = new();

    /// <summary>What is on show, from the back to the front.</summary>
    public static IReadOnlyList<GuiItem> Items => items;

    /// <summary>Stretches the controls that follow. Like the tint and the switch, it is put back for each component.</summary>
    public static Vector2 Scale { get; set; } = Vector2.One;

    public static Color Tint { get; set; } = Color.White;

    /// <summary>While this is off, controls are dimmed and take no input.</summary>
    public static bool Enabled { get; set; } = true;

    static Vector2 Pointer => Input.PointerPosition with { Y = Screen.Height - Input.PointerPosition.Y };

    internal static void RunFrame()
    {
        hovered = TopmostAt(Pointer);
        if (Input.WasPressed(Key.MouseLeft))
            (pressed, focused) = (hovered, null);

        bool wasTyping = Input.WantsText;
        Input.WantsText = false;
        items.Clear();
        FrameHooks.Gui.Run(RunPass);

        if (!Input.IsDown(Key.MouseLeft))
            pressed = null;
        if (hovered is not null)
            Input.SwallowPointer();
        if (wasTyping)
            Input.SwallowKeys();
        if (!Input.WantsText)
            focused = null;
    }

    static void RunPass(IGui component)
    {
        if (overlay is null)
            Painter.AddOverlay(overlay = new GuiOverlay());
        (owner, Scale, Tint, Enabled) = (component, Vector2.One, Color.White, true);
        EndScrollView();
        component.OnGui();
    }

    static GuiItem? TopmostAt(Vector2 point)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].IsSolid && items[i].Covers(point))
                return items[i];
        }
        return null;
    }

    static GuiItem Place(Rect rect, string text, GuiStyle style, bool isSolid = true) =>
        new(new Rect(rect.Min * Scale + origin, rect.Size * Scale), clip, text, style)
        {
            Owner = owner,
            Scale = Scale,
            Tint = Enabled ? Tint : Tint.WithAlpha(Tint.A * DisabledOpacity),
            IsSolid = isSolid,
        };

    /// <summary>What has no area is not shown, and so can never be pressed.</summary>
    static void Show(in GuiItem item)
    {
        if (!item.Area.IsEmpty && item.Area.Overlaps(item.Clip))
            items.Add(item);
    }

    static bool IsHeld(in GuiItem item) => Enabled && item.IsAt(pressed);

    static bool Click(GuiItem item)
    {
        bool isPressed = IsHeld(item) && item.IsAt(hovered);
        Show(item with { IsPressed = isPressed });
        return isPressed && Input.WasReleased(Key.MouseLeft);
    }
}
