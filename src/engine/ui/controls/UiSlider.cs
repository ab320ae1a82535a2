namespace Glimhop.Engine;

/// <summary>A control for a number, which grows from the left edge of its track to the right.</summary>
public sealed class UiSlider : UiControl, IDragHandler, IArranged
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            float old = Value;
            field = float.IsNaN(value) ? Min : value;
            if (Value != old)
                ValueChanged?.Invoke(Value);
        }
    }

    /// <summary>Its parent is the track. Without one, the slider's own rectangle is.</summary>
    public RectTransform? Knob { get; set; }

    /// <summary>An image that is filled as far as the value goes.</summary>
    public UiImage? Bar { get; set; }

    void IDragHandler.OnGrabbed(Vector2 point) => MoveTo(point);

    void IDragHandler.OnDragged(Vector2 from, Vector2 to) => MoveTo(to);

    void IArranged.Arrange()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Bar?.FillAmount = share;
        Knob?.AnchorMin = Knob.AnchorMax = new Vector2(share, 0.5f);
    }

    void MoveTo(Vector2 point)
    {
        RectTransform track = Knob?.Parent as RectTransform ?? SceneObject.RectTransform;
        if (TakesInput)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Rect.X, track.Rect.XMax, track.InverseTransformPoint(point).X));
    }
}
