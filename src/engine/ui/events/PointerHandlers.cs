namespace Glimhop.Engine;

// The pointer's doings go to the nearest running handler at or above the topmost hit. Points are screen pixels.

/// <summary>Takes over a press that moves further than the drag threshold, which then is no click.</summary>
public interface IDragHandler
{
    /// <summary>The pointer went down; it may or may not go on to drag.</summary>
    void OnGrabbed(Vector2 point);

    /// <summary>Called in every frame of the drag, also while the pointer rests.</summary>
    void OnDragged(Vector2 from, Vector2 to);

    void OnLetGo() { }
}

/// <summary>Takes the mouse wheel; away from the user is positive.</summary>
public interface IWheelHandler
{
    void OnWheel(float notches);
}
