/*
 * Opens the game's window and picks what draws in it. Open tries OpenGL or software according to
 * the renderer asked for; OpenWithGl gives null when its attempt fails, having destroyed any
 * window it made, so Open can go on with a new one. The constructor runs only once a window and a
 * screen exist, and also starts the watch for the window's loss. The window stays hidden until
 * Show, and its screen needs a Resize before its surface is valid.
 */
using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>The system window, which is hidden until it is shown, and the screen that fills it.</summary>
internal sealed unsafe class NativeWindow : IDisposable
{
    /// <summary>
    /// Counted in the units that SDL sizes windows in, not in physical pixels.
    /// </summary>
    public const int SmallestSide = 200;

    private const int IconSide = 128;

    private NativeWindow(SDL_Window* handle, IScreen screen)
    {
        Handle = handle;
        Screen = screen;
        SDL_SetWindowMinimumSize(handle, SmallestSide, SmallestSide);
        LostWindow.Watch(handle);
    }

    public SDL_Window* Handle { get; }

    public IScreen Screen { get; }

    /// <summary>Physical pixels to one of the units that the system measures windows and the pointer in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <exception cref="StartupException">There can be no window, or none with the renderer asked for.</exception>
    public static NativeWindow Open(string title, SKSizeI size, RendererChoice renderer)
    {
        // An explicit wish for OpenGL is met even by an emulator, and ends in an exception rather
        // than in software.
        if (renderer == RendererChoice.Gl)
        {
            return OpenWithGl(title, size, acceptEmulated: true)
                ?? throw new StartupException($"OpenGL is not available ({SDL_GetError()}); try --renderer software");
        }

        var mayUseGl = renderer == RendererChoice.Auto && GlScreen.MayHaveHardware;
        if (mayUseGl && OpenWithGl(title, size, acceptEmulated: false) is { } accelerated)
            return accelerated;

        // Auto comes here when it finds no hardware OpenGL, and any other remaining choice comes
        // at once. The window is made anew, without the OpenGL flag.
        var handle = Create(title, size, 0);
        return handle is not null
            ? new NativeWindow(handle, new SoftwareScreen(handle))
            : throw new StartupException($"the window cannot be opened ({SDL_GetError()})");
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void SetIcon(Picture icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, SKRect.Create(IconSide, IconSide));
        // The surface borrows the bitmap's pixels, so the bitmap must outlive it. Both formats
        // mean the same bytes, blue first, on a little-endian machine.
        var pixels = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        // The screen draws into the window, so it must go first.
        Screen.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static NativeWindow? OpenWithGl(string title, SKSizeI size, bool acceptEmulated)
    {
        GlScreen.RequestFormat();
        var handle = Create(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is null)
            return null;

        var screen = GlScreen.TryCreate(handle);
        if (screen != null && (acceptEmulated || !screen.IsEmulated))
            return new NativeWindow(handle, screen);

        screen?.Dispose();
        SDL_DestroyWindow(handle);
        return null;
    }

    private static SDL_Window* Create(string title, SKSizeI size, SDL_WindowFlags flags) => SDL_CreateWindow(
        title,
        size.Width,
        size.Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
