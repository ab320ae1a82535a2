namespace Glimhop.Platform;

/// <summary>The settings for a series of store pictures. The game itself takes none.</summary>
public sealed class Screenshooter : InitializationBehaviour
{
    public CameraMover? cameraMover;
    public Camera[] cameras = [];
    public UiScaler[] canvasScalers = [];
    public Resolution[] resolutions = [];
    public string directory = "Screenshots";
    public string prefix = "Screenshot";
    public bool shoot;
    public bool pauseAfterShot;
    public bool isShooting;

    public readonly record struct Resolution(int width, int height);
}
