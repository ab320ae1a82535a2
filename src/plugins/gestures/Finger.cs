namespace Glimhop.Plugins;

/// <summary>One finger of the gesture input, as the last pass left it.</summary>
public sealed class Finger(int index)
{
    public int Index { get; } = index;

    public FingerPhase Phase { get; internal set; }

    public Vector2 Position { get; internal set; }
}
