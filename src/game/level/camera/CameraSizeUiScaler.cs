namespace Glimhop.Levels;

/// <summary>Fits a canvas to what the main camera draws on, which need not be the screen.</summary>
public sealed class CameraSizeUiScaler : UiScaler
{
    protected override Vector2? MeasuredSize => Camera.Main?.PixelSize;
}
