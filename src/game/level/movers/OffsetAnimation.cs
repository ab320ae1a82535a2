namespace Glimhop.Levels;

/// <summary>An animated body, and the seconds by which it is ahead.</summary>
public sealed record OffsetAnimation(Body rb, float offset);
