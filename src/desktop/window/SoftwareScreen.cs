using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>Lets Skia's own rasteriser draw straight into the window's pixels.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : IScreen
{
    private SKSurface? _surface;

    /// <summary>What is drawn on instead, on a display whose pixel format Skia does not share.</summary>
    private SDL_Surface* _standIn;

    public string Name => "software";

    public SKSurface Surface => _surface!;

    public bool Resize()
    {
        Dispose();
        var pixels = SDL_GetWindowSurface(window);
        // On a little-endian machine both formats lie in memory as blue, green, red and a fourth
        // byte, which is the Bgra8888 layout declared below.
        if (pixels is not null && pixels->format is not
            (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
        {
            pixels = _standIn = SDL_CreateSurface(pixels->w, pixels->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        if (pixels is null)
            return false;

        var layout = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        return _surface is not null;
    }

    public void Present(IReadOnlyList<SKRectI> damage)
    {
        var areas = stackalloc SDL_Rect[damage.Count];
        for (var i = 0; i < damage.Count; i++)
        {
            var rect = damage[i];
            areas[i] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
            if (_standIn is not null)
                SDL_BlitSurface(_standIn, areas + i, SDL_GetWindowSurface(window), areas + i);
        }

        SDL_UpdateWindowSurfaceRects(window, areas, damage.Count);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_standIn);
        _standIn = null;
    }
}
