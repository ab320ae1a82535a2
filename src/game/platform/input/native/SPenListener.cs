/*
 * Links the game to a Java class whose static switches decide which pen and touch messages are
 * forwarded. Support is tested once by opening that class, and the answer and the bridge are kept
 * in static fields that all listeners share. Raw text comes in through OnMotionEvent, is parsed by
 * SPenMotionEvent and goes out through receivedMotionEvent.
 */
using System.Runtime.CompilerServices;

namespace Glimhop.Platform;

/// <summary>Opens the pen bridge, tells it what to forward, and receives its messages.</summary>
public sealed class SPenListener : Component
{
    static IJavaObject? bridge;
    static bool? isSupported;

    static SPenListener() => ClassState.OnReset(() => (bridge, isSupported) = (null, null));

    public event Action<SPenMotionEvent>? receivedMotionEvent;

    public static bool isSPenSDKSupported => isSupported ??= OpenBridge();

    public bool forwardEventsTouchPenEraser { get; set => field = Forward(value); }
    public bool forwardEventsTouchPen { get; set => field = Forward(value); }
    public bool forwardEventsTouchFinger { get; set => field = Forward(value); }
    public bool forwardEventsTouchButtons { get; set => field = Forward(value); }
    public bool forwardEventsHover { get; set => field = Forward(value); }
    /// <summary>
    /// The initializer sets the stored value without running the setter, so the bridge is not told
    /// until a later assignment.
    /// </summary>
    public bool forwardHistoricalEvents { get; set => field = Forward(value); } = true;

    public void OnMotionEvent(string? rawData)
    {
        SPenMotionEvent? motion;
        try
        {
            // "Finger;0;2;10;20;0.5" is finger 0 moving at (10, 20).
            motion = SPenMotionEvent.Create(rawData);
        }
        catch (Exception failure) when (failure is ArgumentException or FormatException or OverflowException)
        {
            Log.Exception(failure, this);
            return;
        }

        if (motion is null)
            Log.Error("Could not create SPenMotionEvent from raw data: " + rawData);
        else
            receivedMotionEvent?.Invoke(motion);
    }

    protected override void OnCreated() => isSupported ??= OpenBridge();

    static bool OpenBridge()
    {
        try
        {
            bridge = JavaBridge.OpenClass(PenBridge.ClassName);
            return bridge.GetStatic<bool>(PenBridge.SupportedField);
        }
        catch (JavaException)
        {
            return false;
        }
    }

    /// <summary>The bridge's switches have the names of the properties.</summary>
    static bool Forward(bool isOn, [CallerMemberName] string name = "")
    {
        // CallerMemberName supplies the property's name, so renaming a property changes the switch
        // that is written.
        bridge?.SetStatic(name, isOn);
        return isOn;
    }
}
