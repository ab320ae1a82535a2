// The floor the game's start-up and memory are measured against: a window of the game's size, through the same binding,
// that only clears and presents until it is closed.
using System.Runtime.InteropServices;

const string Title = "Glimhop bare window";
const float Aspect = 9f / 16;
const float ShareOfDisplayHeight = 0.9f;
const int SmallestHeight = 400;

// The game's map is green; the measuring script waits for the same colour here.
const byte Red = 0x3f, Green = 0x8f, Blue = 0x6b;

unsafe
{
    SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
    SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"{Title}: there is no display: {SDL_GetError()}");
        return 1;
    }

    SDL_Rect display;
    var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? (int)(display.h * ShareOfDisplayHeight) : SmallestHeight;
    // Opened hidden and shown once it can be drawn in, as the game's window is.
    var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
    var window = SDL_CreateWindow(Title, (int)MathF.Round(height * Aspect), height, flags);
    var renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
    if (renderer is null)
    {
        Console.Error.WriteLine($"{Title}: no window can be opened: {SDL_GetError()}");
        return 1;
    }

    SDL_SetRenderVSync(renderer, 1);
    SDL_ShowWindow(window);
    var quit = false;
    using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => (signal.Cancel, quit) = (true, true));
    while (!quit)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            quit |= e.Type == SDL_EventType.SDL_EVENT_QUIT;
        SDL_SetRenderDrawColor(renderer, Red, Green, Blue, byte.MaxValue);
        SDL_RenderClear(renderer);
        SDL_RenderPresent(renderer);
    }

    SDL_DestroyRenderer(renderer);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
