/*
 * Tracks whether each finger and the pen is down, so that it can mend gaps in the messages of the
 * pen bridge. Setting a process property runs Forward, which creates the listener when pen or
 * finger input is first wanted and passes the switches on. Each message then reaches OnMotion,
 * which maps its action, lets Check compare it with the pointer's stored state, and has Raise send
 * the result to eventFinger or eventPen. The state is static and shared by all callers, and a
 * class reset clears it, subscribers included.
 */
using static Glimhop.Platform.NativeInputEvent;
using static Glimhop.Platform.SPenMotionEventAction;

namespace Glimhop.Platform;

/// <summary>Turns the pen bridge's messages into sound runs of begin, move and end, for eight fingers and a pen.</summary>
public static class NativeInput
{
    public const int MAX_FINGERS = 8;

    static readonly Pointer[] fingers = new Pointer[MAX_FINGERS];
    static Pointer pen;
    static SPenListener? listener;

    static NativeInput() => ClassState.OnReset(() =>
    {
        Array.Clear(fingers);
        (pen, listener, eventFinger, eventPen) = (default, null, null, null);
        (forwarded, logIncorrectInputMotions, logInputMotions) = (Forwarded.Initial, false, false);
    });

    /// <summary>The event, its position from the bottom left, and the finger's index.</summary>
    public static event Action<NativeInputEvent, Vector2, int>? eventFinger;

    /// <summary>The event, its position from the bottom left, and the pressure.</summary>
    public static event Action<NativeInputEvent, Vector2, float>? eventPen;

    public static bool isSupported => !App.IsEditor && SPenListener.isSPenSDKSupported;

    public static bool processTouchPen { get => forwarded.Pen; set => Forward(forwarded with { Pen = value }); }

    public static bool processTouchFinger { get => forwarded.Fingers; set => Forward(forwarded with { Fingers = value }); }

    public static bool processBatchedHistoricalEvents
    {
        get => forwarded.History;
        set => Forward(forwarded with { History = value });
    }

    public static bool logIncorrectInputMotions { get; set; }

    public static bool logInputMotions { get; set; }

    public static int touchCount => (pen.IsDown ? 1 : 0) + fingers.Count(static finger => finger.IsDown);

    static Forwarded forwarded { get; set; } = Forwarded.Initial;

    public static bool IsFingerDown(int fingerIndex) => fingers[fingerIndex].IsDown;

    public static bool IsPenDown() => pen.IsDown;

    /// <summary>
    /// The position stays after the finger lifts, and is zero before its first message.
    /// </summary>
    public static Vector2 LastFingerPosition(int fingerIndex) => fingers[fingerIndex].LastPosition;

    public static Vector2 LastPenPosition() => pen.LastPosition;

    static void Forward(Forwarded wanted)
    {
        if (wanted == forwarded)
            return;
        // Stored even without a listener, so that a later creation passes on wishes made earlier,
        // such as History set to false.
        forwarded = wanted;

        // A restart from the console destroys even the objects that outlive scenes.
        if (!listener.IsAlive && (wanted.Pen || wanted.Fingers) && isSupported)
        {
            listener = PluginManager.CreateManagerObject<SPenListener>(PenBridge.ListenerName, checkIfAlreadyThere: false);
            listener?.receivedMotionEvent += OnMotion;
        }

        listener?.forwardEventsTouchFinger = wanted.Fingers;
        listener?.forwardEventsTouchPen = wanted.Pen;
        listener?.forwardEventsTouchButtons = wanted.Pen;
        listener?.forwardHistoricalEvents = wanted.History;
    }

    static void OnMotion(SPenMotionEvent motion)
    {
        // Hover, scroll and outside actions map to null and are dropped below; a cancel maps to
        // Undefined, which ends a run that is open.
        NativeInputEvent? mapped = motion.Action switch
        {
            ACTION_DOWN or ACTION_POINTER_DOWN => BeginMove,
            ACTION_UP or ACTION_POINTER_UP => EndMove,
            ACTION_MOVE => Move,
            ACTION_CANCEL => Undefined,
            _ => null,
        };
        // The range check guards the array index; a pen message may have any pointer id.
        var isFinger = motion is { Type: SPenMotionEventType.Finger, PointerId: >= 0 and < MAX_FINGERS };
        if (mapped is null || !(isFinger || motion.Type == SPenMotionEventType.Pen))
            return;

        // Pointer is a struct, so the ref is needed for the writes below to reach the stored one.
        ref var pointer = ref isFinger ? ref fingers[motion.PointerId] : ref pen;
        // Flips y to count from the bottom: at height 1080, a y of 0 becomes 1079 and 1079 becomes
        // 0.
        var position = new Vector2(motion.X, Screen.Height - 1 - motion.Y);
        var events = Check(mapped.Value, pointer, position);
        // Check must see the old IsDown, and subscribers the new one, so the write stands between
        // the two.
        pointer.IsDown = mapped is BeginMove or Move;
        foreach (var (eventType, at) in events)
            Raise(eventType, at, motion);
        // Written last, so during the callbacks the last position is still that of the message
        // before.
        pointer.LastPosition = position;
    }

    /// <summary>The events that make sense of what was reported, given what went before.</summary>
    static EventAndPosition[] Check(NativeInputEvent reported, Pointer last, Vector2 position) => (reported, last.IsDown) switch
    {
        (Undefined, false) => [],
        (Undefined, true) => [new(EndMove, position)],
        (BeginMove, true) => Repaired("BEGINMOVE without prior END", new(EndMove, last.LastPosition), new(BeginMove, position)),
        (Move, false) => Repaired("Move without prior BEGIN", new(BeginMove, position), new(Move, position)),
        (EndMove, false) => Repaired("ENDMOVE without prior BEGINMOVE"),
        _ => [new(reported, position)],
    };

    /// <summary>
    /// A stray end passes no events and is swallowed; a second begin passes an end at the old
    /// position and a begin at the new one.
    /// </summary>
    static EventAndPosition[] Repaired(string fault, params EventAndPosition[] events)
    {
        if (logIncorrectInputMotions)
            Write(fault);
        return events;
    }

    static void Raise(NativeInputEvent eventType, Vector2 position, SPenMotionEvent motion)
    {
        var isPen = motion.Type == SPenMotionEventType.Pen;
        if (logInputMotions)
        {
            var detail = isPen ? $"pressure: {motion.Pressure}" : $"fingerIndex: {motion.PointerId}";
            Write($"{motion.Type}Event: {eventType} pos: ({position.X:F1}, {position.Y:F1}) {detail}");
        }

        if (isPen)
            eventPen?.Invoke(eventType, position, motion.Pressure);
        else
            eventFinger?.Invoke(eventType, position, motion.PointerId);
    }

    static void Write(string text) => Log.Message($"NativeInput t={Time.Scaled}: {text}");

    /// <summary>An event and where it happened, in pixels from the bottom left.</summary>
    public readonly record struct EventAndPosition(NativeInputEvent eventType, Vector2 position);

    record struct Pointer(bool IsDown, Vector2 LastPosition);

    readonly record struct Forwarded(bool Pen, bool Fingers, bool History)
    {
        public static Forwarded Initial => new(Pen: false, Fingers: false, History: true);
    }
}
