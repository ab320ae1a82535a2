namespace Glimhop.Platform;

/// <summary>The screen's density.</summary>
public static class ScreenDimension
{
    public const float centimetersPerInch = 2.54f;

    // The widths in centimetres to assume when a screen does not report its density.
    private const float HandheldWidth = 9.3f;
    private const float MonitorWidth = 45;

    public static float GetDotsPerCentimeter() => Screen.Dpi != 0
        ? Screen.Dpi / centimetersPerInch
        : Screen.Width / (DeviceInput.IsPlatformWithTouchInput() ? HandheldWidth : MonitorWidth);
}
