namespace Glimhop.Engine;

/// <summary>One thing that the <see cref="Gui"/> shows in this frame. Rectangles are screen pixels from the top left.</summary>
public readonly record struct GuiItem(Rect Area, Rect Clip, string Text, GuiStyle Style)
{
    internal IGui? Owner { get; init; }
    internal Vector2 Scale { get; init; }
    internal Color Tint { get; init; }
    internal Sprite? Picture { get; init; }
    internal bool IsPressed { get; init; }
    internal bool IsOn { get; init; }

    /// <summary>Whether it catches the pointer, for the game and for all that lies under it.</summary>
    internal bool IsSolid { get; init; }

    internal bool Covers(Vector2 point) => Area.Contains(point) && Clip.Contains(point);

    /// <summary>Controls are made anew in every frame, so they are known again by their place.</summary>
    internal bool IsAt(GuiItem? other) => other is { } known && known.Owner == Owner && known.Area == Area;
}
