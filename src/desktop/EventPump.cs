/*
 * Turns SDL's event queue into calls on App, Input and the window, on each turn of the loop in
 * DesktopGame.Play. Pump drains the queue and gives each event to Handle, which translates SDL's
 * keys, buttons, axes and finger phases through lookup methods; a null from one of them means that
 * the event is dropped. Finger numbers and open gamepads outlive a call, because later events
 * refer back to them. The loop must pump while paused too, since the restore event that ends a
 * pause arrives here.
 */
namespace Glimhop.Desktop;

/// <summary>Hands the window's events to the engine.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    /// <summary>
    /// Full deflection, 32767, becomes exactly 1, while -32768 becomes about -1.00003. Negating a
    /// short gives an int, so turning -32768 around does not overflow.
    /// </summary>
    const float AxisRange = short.MaxValue;

    // Touch screens name fingers by huge numbers; the game numbers them from zero.
    readonly List<SDL_FingerID?> fingers = [];

    // SDL closes what is still open when it quits.
    readonly Dictionary<SDL_JoystickID, nint> gamepads = [];

    /// <summary>Takes all waiting events, after waiting that long for the first.</summary>
    public void Pump(int waitMilliseconds = 0)
    {
        window.AcceptText(Input.WantsText);
        SDL_Event next;
        // Only the first call may block, and an event cuts its wait short: a pump with 250 returns
        // early when a key is pressed. The polls after it never wait, and a timeout with no event
        // skips the loop.
        for (bool any = SDL_WaitEventTimeout(&next, waitMilliseconds); any; any = SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            // While App.IsPaused holds, DesktopGame.Play runs no frames and only idles and pumps.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                App.SetPaused(true);
                break;
            // A minimized window can come back maximized, so either event has to end the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                App.SetPaused(false);
                window.RedrawNextFrame();
                break;
            // After these the picture on screen may be gone, or have the wrong size or scale,
            // although nothing in the game has changed.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN or SDL_EventType.SDL_EVENT_RENDER_TARGETS_RESET
                or SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET:
                window.RedrawNextFrame();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PostPointer(window.PointToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when KeyOf(e.button.Button) is { } button:
                Input.PostPointer(window.PointToScreen(e.button.x, e.button.y));
                // Posted after the position, so that the press counts where the click happened and
                // not where the last motion left the pointer.
                Input.PostKey(button, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.PostWheel(e.wheel.y);
                break;
            // Repeats are not filtered out: a key held down posts down again each time the system
            // repeats it.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Input.PostKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.PostText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                CloseGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
                when ButtonOf(e.gbutton.Button) is { } button:
                Input.PostGamepadButton((int)e.gbutton.which, button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when AxisOf(e.gaxis.Axis) is { } axis:
                Input.PostGamepadAxis((int)e.gaxis.which, axis, AxisValue(axis, e.gaxis.value));
                break;
            // Events whose guard failed, such as an unmapped key, end up here as well. The event
            // is a union, so its finger part may be read only once PhaseOf has confirmed a finger
            // event.
            default:
                if (PhaseOf(e.Type) is { } phase)
                    PostTouch(e.tfinger, phase);
                break;
        }
    }

    /// <summary>SDL also reports the first finger as the left button, which is what makes a touch a tap.</summary>
    void PostTouch(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        if (!fingers.Contains(finger.fingerID))
            fingers.Add(finger.fingerID);
        // The place in the list is the finger's number. With fingers 0 and 1 down, lifting 0
        // leaves the other as 1, and a third finger becomes 2, not 0.
        var number = fingers.IndexOf(finger.fingerID);
        Input.PostTouch(new Touch(number, window.ShareToScreen(finger.x, finger.y), phase));

        // Emptied rather than removed, because removal would shift the numbers of fingers still
        // down.
        if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            fingers[number] = null;
        // Numbering starts from zero again only when no finger is left on the screen.
        if (fingers.TrueForAll(static id => id is null))
            fingers.Clear();
    }

    /// <summary>
    /// SDL sends button and axis events only for gamepads that have been opened.
    /// </summary>
    void OpenGamepad(SDL_JoystickID id)
    {
        // SDL counts openings, so opening the same gamepad twice would need two closings, and
        // CloseGamepad does one.
        if (gamepads.ContainsKey(id))
            return;
        SDL_Gamepad* opened = SDL_OpenGamepad(id);
        // Nothing is stored or posted for a gamepad that fails to open, so its removal later
        // passes silently too.
        if (opened == null)
            return;
        // Kept as nint because a pointer type cannot be a generic type argument.
        gamepads[id] = (nint)opened;
        Input.PostGamepad((int)id, connected: true);
    }

    void CloseGamepad(SDL_JoystickID id)
    {
        // Posts a disconnection only for an id whose connection was posted.
        if (!gamepads.Remove(id, out nint opened))
            return;
        SDL_CloseGamepad((SDL_Gamepad*)opened);
        Input.PostGamepad((int)id, connected: false);
    }

    // SDL's sticks point down for positive y; the game's point up.
    static float AxisValue(GamepadAxis axis, short value) =>
        axis is GamepadAxis.LeftY or GamepadAxis.RightY ? -value / AxisRange : value / AxisRange;

    static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DPadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DPadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DPadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DPadRight,
        _ => null,
    };

    static GamepadAxis? AxisOf(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => GamepadAxis.LeftX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => GamepadAxis.LeftY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => GamepadAxis.RightX,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => GamepadAxis.RightY,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => GamepadAxis.LeftTrigger,
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => GamepadAxis.RightTrigger,
        _ => null,
    };

    /// <summary>
    /// Null also tells Handle that the event is not about a finger.
    /// </summary>
    static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EventType.SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TouchPhase.Canceled,
        _ => null,
    };

    static Key? KeyOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.MouseLeft,
        SDLButton.SDL_BUTTON_RIGHT => Key.MouseRight,
        SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
        _ => null,
    };

    /// <summary>
    /// Key codes follow the keyboard layout, so J is the key that types J, wherever it sits. Both
    /// Enter keys become one. Other letters are dropped here; typed characters arrive as text input
    /// events.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_J => Key.J,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };
}
