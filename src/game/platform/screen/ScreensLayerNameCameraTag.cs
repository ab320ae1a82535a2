namespace Glimhop.Platform;

/// <summary>Which camera an image effect works on while a screen is shown.</summary>
public sealed class ScreensLayerNameCameraTag(string state, string cameraTag)
{
    public readonly string state = state;
    public readonly string cameraTag = cameraTag;

    /// <summary>Found on first use.</summary>
    public Camera? cam;
}
