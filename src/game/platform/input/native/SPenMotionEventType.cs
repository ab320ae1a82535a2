namespace Glimhop.Platform;

/// <summary>What made a motion event.</summary>
public enum SPenMotionEventType
{
    Eraser,
    Pen,
    Finger,
    ButtonUp,
    ButtonDown,
    HoverButtonUp,
    HoverButtonDown,
    Hover,
}
