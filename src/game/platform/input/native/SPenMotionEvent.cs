using System.Globalization;

namespace Glimhop.Platform;

/// <summary>One message of the pen bridge. The position is in pixels from the top left.</summary>
public sealed class SPenMotionEvent
{
    public SPenMotionEventType Type { get; set; }
    public int PointerId { get; set; }
    public SPenMotionEventAction Action { get; set; }
    public float X { get; set; }
    public float Y { get; set; }
    public float Pressure { get; set; }

    /// <summary>Null when fields are missing. A field that cannot be read throws.</summary>
    public static SPenMotionEvent? Create(string? rawData)
    {
        if (rawData?.Split(';') is not [var type, var pointerId, var action, var x, var y, var pressure, ..])
            return null;

        return new SPenMotionEvent
        {
            Type = Enum.Parse<SPenMotionEventType>(type, ignoreCase: true),
            PointerId = Parse<int>(pointerId),
            Action = (SPenMotionEventAction)Parse<int>(action),
            X = Parse<float>(x),
            Y = Parse<float>(y),
            Pressure = Parse<float>(pressure),
        };
    }

    static T Parse<T>(string text) where T : INumber<T> => T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
