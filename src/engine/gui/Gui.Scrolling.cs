/*
 * Shows content larger than its view by shifting and clipping the controls placed between two
 * calls. BeginScrollView settles the position, then sets origin and clip, which Place gives to the
 * items that follow; EndScrollView resets both. The caller passes the answered position back in
 * the next frame.
 */
namespace Glimhop.Engine;

public static partial class Gui
{
    public const float ScrollBarWidth = 15;

    const float ViewsPerWheelNotch = 0.1f;
    const float ShortestThumb = 24;

    static readonly GuiStyle Track = new() { Background = new(0.1f, 0.1f, 0.1f) };
    static readonly GuiStyle Thumb = new() { Background = new(0.55f, 0.55f, 0.55f), Border = Track.Background };

    static Vector2 origin;
    static Rect clip;

    /// <summary>
    /// Until <see cref="EndScrollView"/>, controls lie in <paramref name="content"/> and are seen through the view.
    /// Answers the position after the wheel and the bars have had their say. Scroll views do not nest.
    /// </summary>
    public static Vector2 BeginScrollView(Rect view, Vector2 position, Rect content)
    {
        bool scrollsSideways = content.Width > view.Width;
        float height = view.Height - (scrollsSideways ? ScrollBarWidth : 0);
        bool scrollsDown = content.Height > height;
        Rect window = view with { Width = view.Width - (scrollsDown ? ScrollBarWidth : 0), Height = height };

        // One notch away from the user over a view 300 high takes 30 off the position. It is
        // enough that hovered has the same owner, so the wheel also works over controls inside the
        // view.
        if (hovered?.Owner == owner && Place(view, "", Bare).Covers(Pointer))
            position.Y -= Input.Wheel * ViewsPerWheelNotch * view.Height;
        // Invisible but solid, and added before the content, so that gaps between controls catch
        // the pointer too.
        Show(Place(view, "", Bare));

        position = Vector2.Clamp(position, Vector2.Zero, Vector2.Max(content.Size - window.Size, Vector2.Zero));
        // The vertical bar can make the window narrower than the content, so the clamp alone could
        // leave X above 0.
        if (!scrollsSideways)
            position.X = 0;
        else
            position.X = ScrollBar(window with { Y = window.YMax, Height = ScrollBarWidth }, axis: 0, position.X, content.Width);
        if (scrollsDown)
            position.Y = ScrollBar(window with { X = window.XMax, Width = ScrollBarWidth }, axis: 1, position.Y, content.Height);

        // Must come before origin changes, or the window would be shifted along with its content.
        clip = Place(window, "", Bare).Area;
        origin = Vector2.Round((view.Min - content.Min - position) * Scale);
        return position;
    }

    public static void EndScrollView() => (origin, clip) = (Vector2.Zero, new Rect(Vector2.Zero, Screen.Size));

    /// <summary>The thumb follows the pointer for as long as the bar is held.</summary>
    static float ScrollBar(Rect bar, int axis, float position, float contentLength)
    {
        GuiItem track = Place(bar, "", Track);
        float length = bar.Size[axis];
        // A bar of 200 for content of 800 has a thumb of 50, a range of 600 and a travel of 150.
        // Held at 100, it answers 600 * (100 - 25) / 150 = 300.
        float thumbLength = Math.Max(ShortestThumb, length * length / contentLength);
        float range = contentLength - length;
        float travel = Math.Max(1, length - thumbLength);
        if (IsHeld(track))
            position = range * Maths.Clamp01(((Pointer / Scale - bar.Min)[axis] - thumbLength / 2) / travel);

        (Vector2 corner, Vector2 size) = (bar.Min, bar.Size);
        corner[axis] += travel * position / range;
        size[axis] = thumbLength;
        Show(track);
        Show(Place(new Rect(corner, size), "", Thumb, isSolid: false));
        return position;
    }
}
