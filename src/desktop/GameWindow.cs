namespace Glimhop.Desktop;

/// <summary>The window: the portrait game area in its middle, and the dimmed backdrop in whatever is left over.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const float Aspect = (float)Screen.DesignWidth / Screen.DesignHeight;
    const float ShareOfDisplayHeight = 0.9f;
    const int SmallestHeight = 400;
    public const float DpiAtScaleOne = 96;
    const string IconFile = Platform.AppIcon.PackFile;
    // The window keeps a copy of its icon while it is open; no desktop shows one larger, and the baked 512 cost 1 MB.
    const int IconSide = 256;

    static readonly Color BackdropDimming = new(0.4f, 0.4f, 0.45f);

    readonly SDL_Window* window;
    readonly SDL_Renderer* renderer;
    readonly BatchRenderer batches;
    readonly DrawList margins = new();
    readonly PictureMemory shown = new();
    SDL_Rect output, area;
    (int Width, int Height, Sprite? Backdrop) shownIn;
    bool hasIcon;

    /// <summary>Needs <see cref="StartVideo"/> first. The game area is measured before each frame.</summary>
    public GameWindow(GameDefinition game)
    {
        SDL_Rect display;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? (int)(display.h * ShareOfDisplayHeight)
            : SmallestHeight;

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SdlException.Require(SDL_CreateWindow(game.Title, WidthFor(height), height, flags), "No window can be opened");
        renderer = SdlException.Require(SDL_CreateRenderer(window, (byte*)null), "Nothing can be drawn in the window");
        batches = new BatchRenderer(renderer);
        SDL_SetRenderVSync(renderer, 1);
        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_ShowWindow(window);
    }

    public float Dpi => DpiAtScaleOne * SDL_GetWindowDisplayScale(window);

    public static void ShowMessage(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, BoxText.Fit(text), SDL_GetKeyboardFocus());

    /// <summary>After the first picture, which decoding the icon would otherwise hold up.</summary>
    public void ShowIconOnce()
    {
        if (hasIcon)
            return;
        hasIcon = true;
        var picture = Png.Load(AssetPack.PathOf(IconFile));
        if (picture is null)
            return;
        var icon = picture->w > IconSide
            ? SDL_ScaleSurface(picture, IconSide, IconSide * picture->h / picture->w, SDL_ScaleMode.SDL_SCALEMODE_LINEAR)
            : picture;
        SDL_SetWindowIcon(window, icon is null ? picture : icon);
        if (icon != picture)
            SDL_DestroySurface(icon);
        SDL_DestroySurface(picture);
    }

    public void Flash() => SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    /// <summary>Text input stays off otherwise, or an input method would swallow the jump key.</summary>
    public void AcceptText(bool accept)
    {
        if (accept != SDL_TextInputActive(window))
            _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public static void KeepDisplayAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Fits the game area to the window's present size in pixels.</summary>
    public void MeasureScreen()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        output = new SDL_Rect { w = width, h = height };
        area = WidthFor(height) <= width ? output with { w = WidthFor(height) } : output with { h = (int)(width / Aspect) };
        (area.x, area.y) = ((width - area.w) / 2, (height - area.h) / 2);
        Screen.Resize(area.w, area.h);
    }

    /// <summary>From a mouse position to the game area's pixels, y up.</summary>
    public Vector2 PointToScreen(float x, float y) => PixelToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>From a finger's position, 0..1 across the window, to the game area's pixels.</summary>
    public Vector2 ShareToScreen(float x, float y) => PixelToScreen(new Vector2(x * output.w, y * output.h));

    /// <summary>The window's picture is lost or stale, as when it has been covered, resized or moved to another display.</summary>
    public void RedrawNextFrame() => shown.Forget();

    /// <summary>A picture that would come out the same as the one on show is neither drawn nor presented.</summary>
    public void Present(DrawList frame)
    {
        // The game area and the margins follow from the window's size and the backdrop.
        var place = (output.w, output.h, Painter.Backdrop);
        var repeats = shown.Repeats(frame) && place == shownIn;
        shownIn = place;

        // Nor does such a frame count as one in which the renderer's textures went unused.
        if (repeats)
            return;

        batches.Clear();
        PaintMargins();
        batches.Submit(margins, output);
        batches.Submit(frame, area);
        SDL_RenderPresent(renderer);
        if (batches.EndFrame())
            LinuxHeap.HandFreedMemoryBack();
    }

    public void Dispose()
    {
        batches.Dispose();
        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Connects to the display, or refuses.</summary>
    public static void StartVideo(GameDefinition game)
    {
        SDL_SetAppMetadata(game.Title, game.Version, game.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Under some window managers XInput2 reports a very short click twice. Touches still arrive, as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on an invisible screen, where the game would run unseen.
        var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "x11,wayland" : "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new SdlException("There is no display to open a window on");

        // Controllers are optional: without the subsystem there are none.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    static int WidthFor(int height) => (int)MathF.Round(height * Aspect);

    Vector2 PixelToScreen(Vector2 pixel) => new(pixel.X - area.x, area.y + area.h - pixel.Y);

    void PaintMargins()
    {
        margins.Restart(output.w, output.h);
        if (Painter.Backdrop is not { } backdrop)
            return;

        var size = new Vector2(output.w, output.h);
        var cover = Rect.Around(size / 2, backdrop.Size * Math.Max(size.X / backdrop.Size.X, size.Y / backdrop.Size.Y));
        ReadOnlySpan<Rect> sides = area.w < output.w
            ? [new(0, 0, area.x, size.Y), new(area.x + area.w, 0, size.X, size.Y)]
            : [new(0, 0, size.X, size.Y - area.y - area.h), new(0, size.Y - area.y, size.X, size.Y)];
        foreach (var side in sides)
        {
            margins.PushClip(side);
            margins.AddSprite(backdrop, cover, BackdropDimming);
            margins.PopClip();
        }
    }
}
