/*
 * Calls a DebugInputHandler directly with one event after another and compares the log with the
 * expected lines. The constructor places the logger and runs the host first, which puts the
 * enabled line at the top. The whole log is compared in order, so an extra, missing or moved line
 * fails the test.
 */
namespace Glimhop.Tests;

public sealed class InputLoggerTests : EngineTest
{
    readonly DebugInputHandler logger = new();

    public InputLoggerTests()
    {
        Place(logger);
        Host.RunFrames();
    }

    [Fact]
    public void EachEventIsOneLineThatNamesItsSourceAndState()
    {
        logger.OnPrimary2Button(1, pressed: true);
        logger.OnPrimary2Button(1, pressed: false);
        logger.OnLeftBackShoulderTriggerAxis(2, 0.5f);
        // This event carries no index, which leaves two spaces before the state in its line.
        logger.OnMouseRightInput(pressed: true);
        logger.OnMouseWheelInput(-1);
        logger.OnKeyboardAxisInputAsButton("Jump", pressed: false);
        logger.OnKeyboardAxisInputAsAxis("Horizontal", 0.25f);
        logger.OnMouseMove(3, 4.5f);

        Assert.Equal(
        [
            "DebugInputHandler enabled",
            "Primary 2 Button: 1 pressed",
            "Primary 2 Button: 1 released",
            "Left Trigger Axis: 2 --- 0.5",
            "Right Mouse Button:  pressed",
            "Mouse Wheel Delta: -1",
            "Keyboard Button: 'Jump' released",
            "Keyboard Axis: 'Horizontal': 0.25",
            "Mouse: 3 - 4.5",
        ], Host.Logged.Select(entry => entry.Text));
    }
}
