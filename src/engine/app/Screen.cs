namespace Glimhop.Engine;

/// <summary>The portrait game area in pixels, from its bottom left corner. The window's margins are not part of it.</summary>
public static class Screen
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;
    public const int NeverSleep = -1;
    public const int SleepAsSystemSays = -2;

    static Screen() => ClassState.OnReset(() => (Width, Height, SleepTimeout) = (DesignWidth, DesignHeight, SleepAsSystemSays));

    public static int Width { get; private set; } = DesignWidth;

    public static int Height { get; private set; } = DesignHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static float Dpi => App.Host.Dpi;

    /// <summary>The host keeps the display awake while this is <see cref="NeverSleep"/>.</summary>
    public static int SleepTimeout { get; set; } = SleepAsSystemSays;

    /// <summary>For the host to call when the window changes.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
