namespace Glimhop.Plugins;

/// <summary>The Java class that forwards raw finger and pen events. A desktop has none until one is stood in.</summary>
public static class PenBridge
{
    public const string ClassName = "glimhop.input.PenBridge";
    public const string SupportedField = "isDeviceSupported";

    /// <summary>The scene object that the bridge sends its messages to.</summary>
    public const string ListenerName = "spen_listener";

    public static IJavaObject InstallStandIn()
    {
        var bridge = new LocalJavaObject { [SupportedField] = _ => true };
        JavaBridge.Register(ClassName, () => bridge);
        return bridge;
    }
}
