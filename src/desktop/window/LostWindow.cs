using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>
/// Turns a window that another program destroyed, or a display that went away, into an orderly quit, which saves.
/// </summary>
/// <remarks>
/// Left alone, Xlib ends the process on the first request about a window that is gone, and on a lost connection,
/// before the game could save or let go of its data folder.
/// </remarks>
internal static unsafe class LostWindow
{
    private const string Xlib = "libX11.so.6";
    private const int DestroyNotify = 17;
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> _previousErrorHandler;
    private static ulong _window;
    private static bool _isWatching;
    private static volatile bool _isLost;

    /// <summary>Whether the game has lost its window or its display, and should quit.</summary>
    public static bool IsLost => _isLost;

    /// <summary>Watches the window that the game now shows; only an X11 display needs it.</summary>
    public static void Watch(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return;
        var properties = SDL_GetWindowProperties(window);
        _window = (ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (_isWatching || display == 0)
            return;
        _isWatching = true;

        // The window announces its own end; a request already on its way about it fails before that news arrives.
        SDL_SetX11EventHook(&OnEvent, 0);
        _previousErrorHandler = XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnConnectionLost);

        // Xlib has waited for the exit handler to return, rather than ending the process itself, since version 1.7.
        var xlib = NativeLibrary.Load(Xlib);
        if (NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var setExitHandler))
        {
            ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)
                setExitHandler)(display, &OnConnectionGone, 0);
        }
    }

    private static void Lose(string why, bool wake)
    {
        if (_isLost)
            return;
        _isLost = true;
        EngineLog.Info(why);
        if (!wake)
            return;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <remarks>
    /// A wait for events is woken through another connection that SDL keeps to the display, which is as dead as this
    /// one, and beyond the reach of an exit handler, so Xlib would end the process on it. No wake is needed: every wait
    /// of the loop has a time-out, and the loop asks whether the window is lost before it waits again.
    /// </remarks>
    private static void LoseDisplay() => Lose("The connection to the display was lost", wake: false);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnEvent(nint userData, nint e)
    {
        var destroyed = (DestroyEvent*)e;
        if (destroyed->Type == DestroyNotify && destroyed->Window == _window)
            Lose("The window was destroyed by another program", wake: true);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        // Once the window is gone, every request still made about it on the way out fails, harmlessly.
        if (error->Code is BadWindow or BadDrawable && error->ResourceId == _window)
            Lose("The window was destroyed by another program", wake: true);
        if (_isLost)
            return 0;
        return _previousErrorHandler is null ? 0 : _previousErrorHandler(display, error);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnConnectionLost(nint display)
    {
        LoseDisplay();
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnConnectionGone(nint display, nint userData) => LoseDisplay();

    [DllImport(Xlib)]
    private static extern delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport(Xlib)]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    /// <summary>The start of Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public ulong ResourceId;
        public ulong Serial;
        public byte Code;
    }

    /// <summary>Xlib's XDestroyWindowEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DestroyEvent
    {
        public int Type;
        public ulong Serial;
        public int SendEvent;
        public nint Display;
        public ulong Event;
        public ulong Window;
    }
}
