namespace Glimhop.Engine;

/// <summary>The kinds of device the game tells apart. Only the first three have a real host.</summary>
public enum PlatformKind
{
    Linux,
    Windows,
    MacOS,
    Android,
    IOS,
    WindowsPhone,
    WindowsStore,
    Web,
    XboxOne,
}
