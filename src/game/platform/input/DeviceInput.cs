namespace Glimhop.Platform;

/// <summary>What kind of input the device has.</summary>
public static class DeviceInput
{
    public static bool IsPlatformWithTouchInput() => true;
}
