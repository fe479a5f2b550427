using System.Runtime.InteropServices;
using System.Text;

namespace Tovrin.Boards;

/// <summary>
/// Refuses to start, before anything else is loaded, when the limit on open files is too low for the server to serve:
/// past that point an assembly or the console that cannot be opened would be named as the cause instead.
/// </summary>
internal static class FileLimitCheck
{
    // What the host opens between here and listening: about eighty assemblies at two files each, the database and
    // the runtime's pipes. Counted a few over, so that the limit named here is one that the budget then accepts.
    private const long OpenedToListen = 180;

    private const int OpenFilesOnLinux = 7;
    private const int OpenFilesOnMacOs = 8;
    private const int StandardError = 2;

    /// <summary>Writes one line and answers true when the server may not open enough files to serve.</summary>
    public static bool Refused()
    {
        if (Allowed() is not { } allowed)
            return false;

        var needed = OpenNow(allowed) + OpenedToListen + ConnectionBudget.Reserve + ConnectionBudget.Fewest;
        if (allowed >= needed)
            return false;

        // Written to the descriptor itself: the console would open files of its own.
        var line = Encoding.UTF8.GetBytes($"tovrin-server: {Refusal(allowed, needed)}\n");
        _ = write(StandardError, line, line.Length);
        return true;
    }

    /// <summary>The words of a refusal for want of files.</summary>
    public static string Refusal(long allowed, long needed) =>
        $"the process may open only {allowed} files, too few to serve; allow at least {needed} (ulimit -n {needed})";

    /// <summary>How many files the process may open, or null where the system sets no limit.</summary>
    public static long? Allowed()
    {
        var resource = OperatingSystem.IsLinux() ? OpenFilesOnLinux : OperatingSystem.IsMacOS() ? OpenFilesOnMacOs : 0;
        return resource == 0 || getrlimit(resource, out var limit) != 0
            ? null
            : (long)Math.Min(limit.Current, int.MaxValue);
    }

    /// <summary>The files open now, or 0 where the system does not list them.</summary>
    /// <param name="allowed">The answer when they cannot even be listed, since then they are all taken.</param>
    public static long OpenNow(long allowed)
    {
        // Counted without the query library, which is not loaded yet when the server starts.
        var listing = OperatingSystem.IsLinux() ? "/proc/self/fd" : "/dev/fd";
        if (!Directory.Exists(listing))
            return 0;
        try
        {
            long open = 0;
            foreach (var _ in Directory.EnumerateFileSystemEntries(listing))
                open++;
            return open;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return allowed;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out OpenFileLimit limit);

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int descriptor, byte[] bytes, nint count);

    [StructLayout(LayoutKind.Sequential)]
    private struct OpenFileLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
