using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovrin.Harness;

/// <summary>An X server of our own, with no screen, that can be clicked in and looked at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;
    private Process? _windowManager;

    public VirtualDisplay(int width = 800, int height = 1000)
    {
        (Width, Height) = (width, height);
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, "-noreset", "-nocursor",
        ];
        var start = Untouched.Start("Xvfb", arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        _server = Process.Start(start)!;

        // It complains of every display number that is taken, on its way to a free one.
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>How to start one of our programs on a display or on none: in English, playing to no speaker.</summary>
    /// <param name="shell">The variables to begin from in place of the tests' own.</param>
    public static ProcessStartInfo Launch(
        VirtualDisplay? display,
        string executable,
        IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? shell = null)
    {
        var start = Untouched.Start(executable, arguments, shell);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LANGUAGE"] = null;
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        return start;
    }

    /// <summary>Starts an xdotool command, and leaves it running.</summary>
    public Process Begin(string command) => Process.Start(new ProcessStartInfo("xdotool", command)
    {
        RedirectStandardOutput = true,
        Environment = { ["DISPLAY"] = Name },
    })!;

    /// <summary>Runs an xdotool command and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Begin(command);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>What is on the screen. The server keeps it in a file, as a header followed by the rows.</summary>
    public SKImage Screenshot()
    {
        const int RowBytesInHeader = 48;
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]).AsSpan();
        var rowBytes = BinaryPrimitives.ReadInt32BigEndian(dump[RowBytesInHeader..]);
        var layout = new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = dump[^(rowBytes * Height)..];
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return SKImage.FromPixelCopy(layout, pixels, rowBytes);
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void PressClose(long window)
    {
        const long ClientMessage = 33;
        const long Format = 32;
        var display = XOpenDisplay(Name);
        var protocols = XInternAtom(display, "WM_PROTOCOLS", 0);
        var delete = XInternAtom(display, "WM_DELETE_WINDOW", 0);
        long[] message = [ClientMessage, 0, 0, 0, window, protocols, Format, delete, .. new long[16]];
        if (XSendEvent(display, window, 0, 0, message) == 0)
            throw new IOException("The request to close could not be sent.");
        XCloseDisplay(display);
    }

    /// <summary>Frames and places every window from now on, as a desktop does.</summary>
    public void StartWindowManager()
    {
        var start = Untouched.Start("openbox", ["--sm-disable"]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["DISPLAY"] = Name;
        _windowManager = Process.Start(start)!;
        _windowManager.BeginOutputReadLine();
        _windowManager.BeginErrorReadLine();

        // Until it has taken the screen, a new window would open unframed.
        var display = XOpenDisplay(Name);
        var screenManager = XInternAtom(display, "WM_S0", 0);
        var waited = Stopwatch.StartNew();
        while (XGetSelectionOwner(display, screenManager) == 0)
        {
            if (_windowManager.HasExited || waited.Elapsed > TimeSpan.FromSeconds(60))
                throw new IOException("The window manager did not start.");
            Thread.Sleep(10);
        }

        XCloseDisplay(display);
    }

    /// <summary>Ends the server, as a display does that goes away under its programs.</summary>
    public void Stop()
    {
        if (_windowManager is { HasExited: false })
            _windowManager.Kill();
        _windowManager?.WaitForExit();
        StopServer();
    }

    /// <summary>
    /// Ends the server alone, with the window manager still on it, which would otherwise give back on its way out every
    /// window that it has minimised.
    /// </summary>
    public void StopServer()
    {
        if (!_server.HasExited)
            Signals.Send(_server, "TERM");
        _server.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        _windowManager?.Dispose();
        _server.Dispose();
        _folder.Dispose();
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern long XGetSelectionOwner(nint display, long selection);

    [DllImport(Xlib)]
    private static extern void XCloseDisplay(nint display);
}
