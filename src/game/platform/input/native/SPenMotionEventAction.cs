namespace Glimhop.Platform;

/// <summary>The action codes of the pen bridge's messages, in the order of their numbers.</summary>
public enum SPenMotionEventAction
{
    ACTION_DOWN,
    ACTION_UP,
    ACTION_MOVE,
    ACTION_CANCEL,
    ACTION_OUTSIDE,
    ACTION_POINTER_DOWN,
    ACTION_POINTER_UP,
    ACTION_HOVER_MOVE,
    ACTION_SCROLL,
    ACTION_HOVER_ENTER,
    ACTION_HOVER_EXIT,
}
