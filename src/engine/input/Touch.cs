namespace Glimhop.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen in this frame.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    /// <summary>How far the finger has moved since the report before this one.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>The seconds since the report before this one.</summary>
    public float DeltaTime { get; init; }
}
