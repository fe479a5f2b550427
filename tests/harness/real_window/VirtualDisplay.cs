using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tovrin.Harness;

/// <summary>An X server of the test's own, with no screen, that can be clicked in and looked at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 800;
    public const int Height = 1000;

    private const string Xlib = "libX11.so.6";

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, "-noreset", "-nocursor",
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

        // It complains of every display number that is taken, on its way to a free one.
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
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
            throw new IOException("The message could not be sent.");
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        RealGame.Signal(_server, "TERM");
        _server.WaitForExit();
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
    private static extern void XCloseDisplay(nint display);
}
