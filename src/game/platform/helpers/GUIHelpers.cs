namespace Glimhop.Platform;

/// <summary>Touches as the immediate-mode GUI wants them.</summary>
public static class GUIHelpers
{
    /// <summary>The GUI counts y downwards from the top.</summary>
    public static Vector2 GetGUIPosition(this Touch touch) => touch.Position with { Y = Screen.Height - touch.Position.Y };

    /// <summary>The part of a touch's movement that falls into this frame.</summary>
    public static Vector2 FixedTouchDelta(this Touch touch)
    {
        float share = Time.Delta / touch.DeltaTime;
        return share == 0 || !float.IsFinite(share) ? touch.Delta : touch.Delta * share;
    }
}
