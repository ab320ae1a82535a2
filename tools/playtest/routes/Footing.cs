namespace Glimhop.Playtest;

/// <summary>What holds the ball, in the words of a route.</summary>
public enum Footing
{
    Air,
    Normal,
    Sticky,
    Slide,
    Bouncy,
    Barrel,
}
