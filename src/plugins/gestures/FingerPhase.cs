namespace Glimhop.Plugins;

/// <summary>What a finger does in one pass of the gesture input.</summary>
public enum FingerPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
