/*
 * Queues native events per finger and for the pen, and shows them to gesture code through the
 * overridden queries. NativeInput's events fill the queues; GetPhase and GetPosition read a
 * queue's head without removing it, and processNextEvents then removes one head per finger and
 * tells whether more are waiting. So the queries for an event must come before the call that drops
 * it. When native input is off, the queries fall back to the base class.
 */
using EventQueue = System.Collections.Generic.LinkedList<Glimhop.Platform.NativeInput.EventAndPosition>;

namespace Glimhop.Platform;

/// <summary>Feeds the gesture input from <see cref="NativeInput"/>, one event a pass, so that none of a frame is lost.</summary>
public class TouchScreenGesturesWithNativeInput : TouchScreenGestures
{
    /// <summary>
    /// Starts as a wish; OnCreated lowers it to false where native input is not supported, and the
    /// later steps test the result.
    /// </summary>
    public bool useNativeInput = true;
    public bool combineMoveEvents = true;

    readonly EventQueue[] _nativeFingerEvents = [.. Enumerable.Range(0, NativeInput.MAX_FINGERS).Select(_ => new EventQueue())];
    readonly EventQueue _nativePenEvents = [];

    public override void OnStart()
    {
        base.OnStart();
        if (useNativeInput)
            NativeInput.processTouchFinger = NativeInput.processTouchPen = NativeInput.logIncorrectInputMotions = true;
    }

    /// <summary>
    /// An empty queue does not mean no touch: a finger still held down is reported as Stationary.
    /// </summary>
    public override FingerPhase GetPhase(Finger finger) => !useNativeInput
        ? base.GetPhase(finger)
        : QueueOf(finger.Index).First?.Value.eventType switch
        {
            NativeInputEvent.BeginMove => FingerPhase.Began,
            NativeInputEvent.Move => FingerPhase.Moved,
            NativeInputEvent.EndMove => FingerPhase.Ended,
            _ when NativeInput.IsFingerDown(finger.Index) => FingerPhase.Stationary,
            _ => finger.Index == 0 && NativeInput.IsPenDown() ? FingerPhase.Stationary : FingerPhase.None,
        };

    public override Vector2 GetPosition(Finger finger) => useNativeInput
        ? QueueOf(finger.Index).First?.Value.position ?? NativeInput.LastFingerPosition(finger.Index)
        : base.GetPosition(finger);

    public override bool processNextEvents()
    {
        for (var index = 0; useNativeInput && index < NativeInput.MAX_FINGERS; index++)
        {
            var queue = QueueOf(index);
            if (queue.Count == 0)
                continue;
            // With one pen event left, index 0 is visited twice: first for the pen's queue, then
            // for the finger's.
            queue.RemoveFirst();

            // The pen's last event takes one of the finger that it stood for with it.
            if (queue == _nativePenEvents && queue.Count == 0)
                index--;
        }
        return IsEventToProcess();
    }

    public bool IsEventToProcess() =>
        useNativeInput && (_nativePenEvents.Count > 0 || Array.Exists(_nativeFingerEvents, static queue => queue.Count > 0));

    public void onNativePenEvent(NativeInputEvent ev, Vector2 position, float pressure) =>
        Enqueue(_nativePenEvents, ev, position);

    public void onNativeFingerEvent(NativeInputEvent ev, Vector2 position, int fingerIndex) =>
        Enqueue(_nativeFingerEvents[fingerIndex], ev, position);

    protected override void OnCreated()
    {
        if (!useNativeInput)
            return;
        useNativeInput = NativeInput.isSupported;
        if (useNativeInput)
            Log.Message("Device supports native input");
        else
            Log.Warning("Device does NOT support native input!");
    }

    protected override void OnComponentEnabled()
    {
        if (!useNativeInput)
            return;
        NativeInput.eventPen += onNativePenEvent;
        NativeInput.eventFinger += onNativeFingerEvent;
    }

    protected override void OnComponentDisabled()
    {
        // Removing a handler that was not added does nothing, so no test is needed.
        NativeInput.eventPen -= onNativePenEvent;
        NativeInput.eventFinger -= onNativeFingerEvent;
    }

    /// <summary>The pen counts as the first finger.</summary>
    EventQueue QueueOf(int index) => index == 0 && _nativePenEvents.Count > 0 ? _nativePenEvents : _nativeFingerEvents[index];

    void Enqueue(EventQueue queue, NativeInputEvent ev, Vector2 position)
    {
        // Only a Move at the tail is replaced: Begin, Move to 5, Move to 9 becomes Begin, Move to
        // 9, and begins and ends are kept.
        if (combineMoveEvents && ev == NativeInputEvent.Move && queue.Last?.Value.eventType == NativeInputEvent.Move)
            queue.RemoveLast();
        queue.AddLast(new NativeInput.EventAndPosition(ev, position));
    }
}
