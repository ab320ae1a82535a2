namespace Glimhop.Platform;

/// <summary>Makes a control's face swell under the pointer, sink under a press, and turn grey while it is switched off.</summary>
public sealed class ButtonFeedback(SceneObject face) : Component, IAfterUpdate
{
    const float HoverScale = 1.04f;
    const float PressedScale = 0.93f;
    const float PressedDrop = 4;
    const float EasingPerSecond = 28;

    UiControl control = null!;
    UiImage? faceImage;
    Sprite? usualLook;
    float scale = 1;

    /// <summary>What the face shows while the control is not interactable; null leaves it as it is.</summary>
    public Sprite? SwitchedOffLook { get; init; }

    public void OnAfterUpdate()
    {
        float wanted = control.IsPressed ? PressedScale : control.IsHovered ? HoverScale : 1;
        scale = float.Lerp(wanted, scale, MathF.Exp(-EasingPerSecond * Time.RealDelta));
        face.Scaled(scale).At(0, -PressedDrop * Maths.InverseLerp(1, PressedScale, scale));
        if (SwitchedOffLook is not null)
            faceImage!.Sprite = control.Interactable ? usualLook : SwitchedOffLook;
    }

    protected override void OnCreated()
    {
        control = RequireComponent<UiControl>();
        usualLook = face.GetComponent<UiImage>()?.Sprite;
        faceImage = SwitchedOffLook is null ? null : face.RequireComponent<UiImage>();
    }

    protected override void OnComponentDisabled() => scale = 1;
}
