namespace Glimhop.Engine;

// The controllers: like keys, a button changes at most once a frame, so no press is lost.
public static partial class Input
{
    static readonly List<Gamepad> gamepads = [];

    /// <summary>In the order in which they were connected.</summary>
    public static IReadOnlyList<Gamepad> Gamepads => gamepads;

    public static void PostGamepad(int id, bool connected) => posted.Enqueue(() =>
    {
        int place = gamepads.FindIndex(known => known.Id == id);
        if (connected && place < 0)
            gamepads.Add(new Gamepad(id));
        else if (!connected && place >= 0)
            gamepads.RemoveAt(place);
        return true;
    });

    public static void PostGamepadButton(int id, GamepadButton button, bool down) =>
        posted.Enqueue(() => GamepadOf(id)?.Apply(button, down) ?? true);

    public static void PostGamepadAxis(int id, GamepadAxis axis, float value) => posted.Enqueue(() =>
    {
        GamepadOf(id)?.Apply(axis, value);
        return true;
    });

    static Gamepad? GamepadOf(int id) => gamepads.Find(known => known.Id == id);

    static void BeginGamepadFrame()
    {
        foreach (Gamepad gamepad in gamepads)
            gamepad.BeginFrame();
    }
}
