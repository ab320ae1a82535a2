namespace Glimhop.Engine;

public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Back,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
}

public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>A connected controller in this frame. Sticks run from -1 to 1 with up and right positive, triggers from 0 to 1.</summary>
public sealed class Gamepad(int id)
{
    readonly HashSet<GamepadButton> held = [];
    readonly HashSet<GamepadButton> changed = [];
    readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];

    /// <summary>The host's name for the device, which stays the same while it is connected.</summary>
    public int Id { get; } = id;

    public bool IsDown(GamepadButton button) => held.Contains(button);

    public bool WasPressed(GamepadButton button) => changed.Contains(button) && IsDown(button);

    public float Axis(GamepadAxis axis) => axes[(int)axis];

    internal void BeginFrame() => changed.Clear();

    /// <summary>False while this button has already changed in this frame, so that the change waits for the next.</summary>
    internal bool Apply(GamepadButton button, bool down) =>
        IsDown(button) == down || (changed.Add(button) && (down ? held.Add(button) : held.Remove(button)));

    internal void Apply(GamepadAxis axis, float value) =>
        axes[(int)axis] = Math.Clamp(value, axis >= GamepadAxis.LeftTrigger ? 0 : -1, 1);
}
