/*
 * Lets the mouse buttons stand in for fingers 0 to 2 while useNativeInput is false and there are
 * no touches; otherwise both overrides defer to the base class. GetPhase turns button edges into
 * finger phases, while GetPosition gives the pointer position whatever the finger's index.
 */
namespace Glimhop.Platform;

/// <summary>While there are neither native input nor touches, the mouse buttons are the first three fingers.</summary>
public sealed class TouchScreenGesturesWithNativeInputAndMouse : TouchScreenGesturesWithNativeInput
{
    static readonly Key[] Buttons = [Key.MouseLeft, Key.MouseRight, Key.MouseMiddle];

    bool _usedTouchInputLastFrame;

    public override FingerPhase GetPhase(Finger finger)
    {
        var wasTouched = _usedTouchInputLastFrame;
        _usedTouchInputLastFrame = Input.Touches.Count > 0;
        if (useNativeInput || wasTouched || _usedTouchInputLastFrame || finger.Index >= Buttons.Length)
            return base.GetPhase(finger);

        var button = Buttons[finger.Index];
        // Tested before IsDown, because a newly pressed button is also down and would otherwise
        // read as Moved or Stationary.
        if (Input.WasPressed(button))
            return FingerPhase.Began;
        if (Input.IsDown(button))
            return Vector2.Distance(Input.PointerPosition, finger.Position) >= 1 ? FingerPhase.Moved : FingerPhase.Stationary;
        return Input.WasReleased(button) ? FingerPhase.Ended : base.GetPhase(finger);
    }

    public override Vector2 GetPosition(Finger finger) =>
        useNativeInput || Input.Touches.Count > 0 ? base.GetPosition(finger) : Input.PointerPosition;
}
