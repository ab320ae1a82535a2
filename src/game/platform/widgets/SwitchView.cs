namespace Glimhop.Platform;

/// <summary>Shows the toggle on its object as a knob that slides along a track, which lights up when it is on.</summary>
public sealed class SwitchView(SceneObject knob, float travel, Color off, Color on) : Component, IAfterUpdate
{
    const float SlideSeconds = 0.12f;

    UiToggle toggle = null!;
    UiImage track = null!;
    float position;

    public void OnAfterUpdate()
    {
        position = Maths.MoveTowards(position, toggle.IsOn ? 1 : 0, Time.RealDelta / SlideSeconds);
        knob.At(Maths.SmoothStep(-travel / 2, travel / 2, position), 0);
        track.Color = Color.Lerp(off, on, position);
    }

    protected override void OnCreated() => (toggle, track) = (RequireComponent<UiToggle>(), RequireComponent<UiImage>());
}
