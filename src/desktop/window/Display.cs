using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>The connection to the system's windows.</summary>
internal static unsafe class Display
{
    /// <summary>The share of the screen's free height that a new window takes, without its title bar.</summary>
    private const float HeightShare = 0.92f;

    /// <exception cref="StartupException">There is no display.</exception>
    public static void Connect(string product, string version)
    {
        SDL_SetAppMetadata(product, version, "tovrin");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With XInput2, a quick click arrives twice under window managers that watch the button to raise windows.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself SDL falls back on a display that nobody can see, and the game would seem to hang.
        if (OperatingSystem.IsLinux())
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()})");

        // These two can show plain pixels; elsewhere SDL has to pass them through the graphics card.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    /// <summary>The largest window of the game's own shape that sits comfortably on the main screen.</summary>
    public static SKSizeI PortraitFit()
    {
        SDL_Rect free;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? Math.Min(free.h * HeightShare / Viewport.Reference.Y, free.w / Viewport.Reference.X)
            : 0.5f;
        return new SKSizeI((int)(Viewport.Reference.X * scale), (int)(Viewport.Reference.Y * scale));
    }
}
