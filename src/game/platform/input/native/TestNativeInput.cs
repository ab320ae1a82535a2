/*
 * Draws a numbered box for each touch on every GUI pass, taken from NativeInput's stored finger
 * state or from the engine's touch list.
 */
namespace Glimhop.Platform;

/// <summary>Marks each finger on the screen, as the native input or the engine sees it.</summary>
public sealed class TestNativeInput : Component, IStart, IGui
{
    static readonly Vector2 MarkSize = new(30);

    public bool useEngineInput;

    public void OnStart() => NativeInput.processTouchFinger = true;

    public void OnGui()
    {
        Gui.TextField(new Rect(1, 1, 100, 20), "Native Input");
        // The toggle shows the opposite of the field: ticked means native.
        useEngineInput = !Gui.Toggle(new Rect(1, 25, 100, 50), !useEngineInput, "Native");
        if (useEngineInput)
        {
            foreach (var touch in Input.Touches)
                Mark(touch.FingerId, touch.Position);
            return;
        }

        for (var finger = 0; finger < NativeInput.MAX_FINGERS; finger++)
        {
            if (NativeInput.IsFingerDown(finger))
                Mark(finger, NativeInput.LastFingerPosition(finger));
        }
    }

    /// <summary>
    /// Positions count y from the bottom but the GUI from the top, so at height 1080 a y of 0 lands
    /// at 1079.
    /// </summary>
    static void Mark(int finger, Vector2 position) =>
        Gui.Box(Rect.Around(position with { Y = Screen.Height - position.Y - 1 }, MarkSize), $"{finger}");
}
