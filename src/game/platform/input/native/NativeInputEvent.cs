namespace Glimhop.Platform;

/// <summary>What a finger or the pen has done. The hover events are never raised.</summary>
public enum NativeInputEvent
{
    Undefined,
    BeginMove,
    Move,
    EndMove,
    BeginHover,
    MoveHover,
    EndHover,
}
