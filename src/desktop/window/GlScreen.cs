using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>Draws with OpenGL, into a texture of its own: what a back buffer holds after a swap is undefined.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const uint RendererName = 0x1F01;
    private const uint Rgba8 = 0x8058;

    private static readonly string[] CardDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    private static readonly string[] Emulators =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private SKSurface? _texture;
    private SKSurface? _backBuffer;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Name = $"OpenGL on {Marshal.PtrToStringUTF8(getString(RendererName))}";
    }

    /// <summary>False where there is plainly no graphics card, which saves loading an emulator.</summary>
    public static bool MayHaveHardware => !OperatingSystem.IsLinux() || CardDevices.Any(Path.Exists);

    public string Name { get; }

    /// <summary>Emulated OpenGL is several times slower than drawing in software.</summary>
    public bool IsEmulated => Emulators.Any(emulator => Name.Contains(emulator, StringComparison.OrdinalIgnoreCase));

    public SKSurface Surface => _texture!;

    /// <summary>Asks for the back buffer that this class expects; call it before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlScreen(window, context, skia);
    }

    public bool Resize()
    {
        ReleaseSurfaces();
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        using var target = new GRBackendRenderTarget(width, height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
        _backBuffer = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _texture = SKSurface.Create(_skia, budgeted: false, new SKImageInfo(width, height, SKColorType.Rgba8888));
        return _backBuffer is not null && _texture is not null;
    }

    public void Present(IReadOnlyList<SKRectI> damage)
    {
        _backBuffer!.Canvas.DrawSurface(Surface, 0, 0);
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurfaces();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // X11 hands out an address for any name at all, and Skia would call the EGL ones and crash.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void ReleaseSurfaces()
    {
        _texture?.Dispose();
        _backBuffer?.Dispose();
    }
}
