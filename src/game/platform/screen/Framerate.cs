namespace Glimhop.Platform;

/// <summary>Sets the frame rate that its scene begins with.</summary>
public sealed class Framerate : Component, IStart
{
    public const int Full = 60;

    /// <summary>Enough for a picture that hardly moves, at half the power.</summary>
    public const int Resting = 30;

    public Fr framerate = Fr._60;

    public enum Fr
    {
        _30,
        _60,
    }

    public void OnStart() => Time.TargetFrameRate = framerate == Fr._60 ? Full : Resting;
}
