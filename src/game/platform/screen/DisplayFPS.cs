/*
 * Measures the frame time and draws the resulting rate as an overlay. ToggleVisibility switches
 * the component on and off, and being enabled is what adds it to Painter's overlays. OnUpdate
 * smooths the frame time and refreshes lastFPS at intervals, while Draw only prints that last
 * figure.
 */
namespace Glimhop.Platform;

/// <summary>A frame counter at the edge of the screen, hidden until it is toggled.</summary>
public sealed class DisplayFPS : SingletonComponent<DisplayFPS>, IUpdate, IOverlay
{
    const float Margin = 2;
    const int LinesPerScreen = 50;
    const float Smoothing = 0.2f;

    public Position position = Position.LeftTop;
    public Color color = Color.White;
    public bool smoothed = true;
    public float updateInterval = 0.2f;

    readonly TextLayout label = new();
    readonly GarbageFreeStringBuilder text = new(16);
    float smoothedFrameTime;
    float lastUpdateTime;

    public enum Position
    {
        Disabled,
        LeftTop,
        RightTop,
        CenterTop,
        LeftBottom,
        RightBottom,
        CenterBottom,
    }

    [CheatGuiDisplayable]
    public bool isVisible { get; private set; }

    public float lastFPS { get; private set; }

    public int SortingOrder => int.MaxValue;

    [CheatGuiInvokable]
    public void ToggleVisibility() => Enabled = isVisible = !isVisible;

    public void UpdateFPS()
    {
        float dt = smoothed ? smoothedFrameTime : Time.RealDelta;
        // A frame time of zero keeps the last figure instead of dividing by it.
        if (dt > 0)
            lastFPS = 1 / dt;
    }

    public void OnUpdate()
    {
        // The first frame seeds the average, which would otherwise climb slowly from zero. After
        // that a fifth of the difference is taken up: 0.020 s followed by a frame of 0.010 s gives
        // 0.018 s, shown as 55 FPS.
        smoothedFrameTime = smoothedFrameTime > 0 ? float.Lerp(smoothedFrameTime, Time.RealDelta, Smoothing) : Time.RealDelta;
        if (updateInterval > 0 && Time.Scaled - lastUpdateTime <= updateInterval)
            return;

        UpdateFPS();
        lastUpdateTime = Time.Scaled;
    }

    public void Draw(DrawList list)
    {
        if (position == Position.Disabled)
            return;

        TextAlign corner = position switch
        {
            Position.LeftTop => TextAlign.TopLeft,
            Position.RightTop => TextAlign.TopRight,
            Position.CenterTop => TextAlign.Top,
            Position.LeftBottom => TextAlign.BottomLeft,
            Position.RightBottom => TextAlign.BottomRight,
            _ => TextAlign.Bottom,
        };
        var style = new TextStyle(Font.Regular, Screen.Height / LinesPerScreen, corner);
        // The fraction is cut off, so 59.9 shows as 59. The box is two margins smaller than the
        // screen because it is drawn one margin in.
        label.Set(text.Clear().Append((int)lastFPS).Append(" FPS").Content, style, Screen.Size - new Vector2(2 * Margin));
        list.AddText(label, new Vector2(Margin), color);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Agrees with isVisible, which starts false, so that the first toggle turns both on.
        Enabled = false;
    }

    protected override void OnComponentEnabled() => Painter.AddOverlay(this);

    protected override void OnComponentDisabled() => Painter.RemoveOverlay(this);
}
