namespace Glimhop.Engine;

/// <summary>The portrait game area in pixels, from its bottom left corner. The window's margins are not part of it.</summary>
public static class Screen
{
    public const int DesignWidth = 720;
    public const int DesignHeight = 1280;

    static Screen() => ClassState.OnReset(() => Resize(DesignWidth, DesignHeight));

    public static int Width { get; private set; } = DesignWidth;

    public static int Height { get; private set; } = DesignHeight;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    public static float Dpi => App.Host.Dpi;

    /// <summary>For the host to call when the window changes.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}
