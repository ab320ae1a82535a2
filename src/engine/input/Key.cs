namespace Glimhop.Engine;

/// <summary>The keys and mouse buttons that the game can ask about. Escape is the back key.</summary>
public enum Key
{
    MouseLeft,
    MouseRight,
    MouseMiddle,
    Escape,
    Enter,
    Backspace,
    Delete,
    RightControl,
    Space,
    Tab,
    Left,
    Right,
    Up,
    Down,
    J,
}
