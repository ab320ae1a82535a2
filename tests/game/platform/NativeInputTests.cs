/*
 * Checks how pen and finger messages, engine touches and the mouse turn into finger phases.
 * StartWithBridge installs the native bridge and returns the listener that takes raw messages,
 * while Start alone leaves the gestures to touches and the mouse. Either way Start subscribes to
 * the gestures and logs every active finger as "index phase x" in passes, which the tests compare
 * once frames have run.
 */
namespace Glimhop.Tests;

public sealed class NativeInputTests : EngineTest
{
    readonly TouchScreenGesturesWithNativeInputAndMouse gestures = new();
    readonly List<string> passes = [];

    /// <summary>
    /// In the first case two moves in one frame merge into the later one, at 3. In the second a pen
    /// that moves without having begun gets a Began first, and its index becomes 0. In the third a
    /// new start while the finger is down ends the old contact at 1 before beginning at 2. In the
    /// fourth the pen is down, so the finger is ignored. In the last, none of the messages produces
    /// a pass.
    /// </summary>
    [Theory]
    [InlineData("Finger;1;0;1;0;1|finger;1;2;2;0;1|2;1;2;3;0;1|Finger;1;1;4;0;0", "1 Began 1|1 Moved 3|1 Ended 4")]
    [InlineData("pen;3;2;5;0;1", "0 Began 5|0 Moved 5")]
    [InlineData("Finger;0;0;1;0;1|Finger;0;5;2;0;1|Finger;0;3;3;0;1", "0 Began 1|0 Ended 1|0 Began 2|0 Ended 3")]
    [InlineData("Pen;0;0;1;0;1|Finger;0;0;2;0;1", "0 Began 1")]
    [InlineData("Finger;0;1;1;0;1|Finger;8;0;1;0;1|Eraser;0;0;1;0;1|Finger;0;4;1;0;1", "")]
    public void TheMessagesOfOneFrameBecomeOnePassEach(string messages, string expected)
    {
        var listener = StartWithBridge();
        Array.ForEach(messages.Split('|'), listener.OnMotionEvent);
        Host.RunFrames();

        Assert.Equal(expected, string.Join('|', passes));
    }

    [Fact]
    public void MalformedMessagesAreDroppedAndSoundOnesCountFromTheBottom()
    {
        var listener = StartWithBridge();
        // One field is missing here, and the next message names an unknown tool. Both are reported
        // and neither leaves a touch behind.
        listener.OnMotionEvent("Finger;0;0;1;1");
        ExpectProblem("Could not create SPenMotionEvent from raw data: Finger;0;0;1;1");
        listener.OnMotionEvent("Elbow;0;0;1;1;1");
        ExpectProblem("Elbow");
        Assert.Equal(0, NativeInput.touchCount);

        // A surplus field is tolerated. Messages count y from the top and the game from the
        // bottom, so 50 becomes Height - 1 - 50.
        listener.OnMotionEvent("Finger;0;0;100.5;50;1;more");
        Assert.Equal(new Vector2(100.5f, Screen.Height - 51), NativeInput.LastFingerPosition(0));
    }

    [Fact]
    public void WithoutABridgeTheMouseIsTheFirstFinger()
    {
        Start();
        ExpectProblem("Device does NOT support native input!");
        Host.Drag(new Vector2(1, 0), new Vector2(9, 0), frames: 1);

        Assert.Equal(["0 Began 1", "0 Moved 9", "0 Ended 9"], passes);
        Assert.False(DeviceInput.isUsingNativeInput);
    }

    [Fact]
    public void WithoutABridgeTouchesAreFingersAndTheMouseWaitsAFrameAfterThem()
    {
        Start();
        ExpectProblem("Device does NOT support native input!");
        Input.PostTouch(new Touch(1, new Vector2(5, 0), TouchPhase.Began));
        Host.RunFrames();
        Input.PostTouch(new Touch(1, new Vector2(6, 0), TouchPhase.Ended));
        Host.RunFrames();
        Input.PostPointer(new Vector2(9, 0));
        Input.PostKey(Key.MouseLeft, down: true);
        // After the touch ends, the mouse is passed over for one frame. Its press falls into that
        // frame, so the log starts with Moved and has no Began.
        Host.RunFrames(2);
        Input.PostKey(Key.MouseLeft, down: false);
        Host.RunFrames();

        Assert.Equal(["1 Began 5", "1 Ended 6", "0 Moved 9", "0 Ended 9"], passes);
    }

    [Fact]
    public void TheDiagnosticMarksNativeFingersOrTheEnginesTouches()
    {
        var listener = StartWithBridge();
        Place(new TestNativeInput());
        listener.OnMotionEvent("Finger;2;0;100;50;1");
        Host.RunFrames(2);
        Assert.Equal(new Vector2(100, 50), Mark("2").Center);

        // The button switches the display from native fingers to engine touches, so the mark for
        // finger 2 must vanish.
        Host.ClickGui("Native");
        // Touches count from the bottom and the display from the top, so Height - 31 is drawn at
        // 30.
        Input.PostTouch(new Touch(5, new Vector2(20, Screen.Height - 31), TouchPhase.Began));
        Host.RunFrames();
        Assert.Equal(new Vector2(20, 30), Mark("5").Center);
        Assert.DoesNotContain(Gui.Items, item => item.Text == "2");

        static Rect Mark(string finger) => Assert.Single(Gui.Items, item => item.Text == finger).Area;
    }

    SPenListener StartWithBridge()
    {
        // The bridge must be in place before Start, or the gestures would report that native input
        // is not supported and use the mouse.
        var bridge = PenBridge.InstallStandIn();
        Start();
        Assert.True(bridge.GetStatic<bool>("forwardEventsTouchPen"));
        Assert.True(DeviceInput.isUsingNativeInput);
        return Stage.Find(PenBridge.ListenerName)!.RequireComponent<SPenListener>();
    }

    void Start()
    {
        Place(gestures);
        // Fingers without a phase are left out, so an idle update adds nothing to the log.
        gestures.FingersUpdated += () => passes.AddRange(gestures.Fingers
            .Where(finger => finger.Phase != FingerPhase.None)
            .Select(finger => $"{finger.Index} {finger.Phase} {finger.Position.X}"));
        Host.RunFrames();
    }
}
