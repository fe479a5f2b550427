using System.Runtime.InteropServices;
using System.Text;

namespace Tovrin.Boards;

/// <summary>
/// Refuses to start, before anything else is loaded, when the limit on open files is too low for the server to serve:
/// past that point an assembly or the console that cannot be opened would be named as the cause instead.
/// </summary>
internal static class FileLimitCheck
{
    // What the host opens between here and listening: about ninety assemblies at two files each, a few more with a
    // certificate or in development, the database and the runtime's pipes. Counted well over, since it differs with
    // the settings, so that a limit that passes here is one that the budget then accepts.
    private const long OpenedToListen = 220;

    private const int StandardError = 2;

    /// <summary>Writes one line and answers true when the server may not open enough files to serve.</summary>
    public static bool Refused()
    {
        if (OpenFiles.Limit() is not { } allowed
            || ConnectionBudget.LimitToName(allowed, OpenFiles.Count(allowed), OpenedToListen) is not { } named)
            return false;

        // Written to the descriptor itself: the console would open files of its own.
        var line = Encoding.UTF8.GetBytes($"tovrin-server: {Refusal(allowed, named)}\n");
        _ = write(StandardError, line, line.Length);
        return true;
    }

    /// <summary>The words of a refusal for want of files.</summary>
    public static string Refusal(long allowed, long named) =>
        $"the process may open only {allowed} files, too few to serve; allow at least {named} (ulimit -n {named})";

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int descriptor, byte[] bytes, nint count);
}
