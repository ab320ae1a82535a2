namespace Glimhop.Engine;

/// <summary>A bus with one volume for all the sources that are routed to it.</summary>
public sealed class MixerGroup
{
    public float Volume { get; set; } = 1;
}
