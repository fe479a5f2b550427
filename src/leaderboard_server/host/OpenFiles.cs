using System.Runtime.InteropServices;

namespace Tovrin.Boards;

/// <summary>Reads how many files the process may open and how many it holds open, with nothing more to load.</summary>
internal static class OpenFiles
{
    private const int LimitOnLinux = 7;
    private const int LimitOnMacOs = 8;

    /// <summary>How many files the process may open, or null where the system sets no limit.</summary>
    public static long? Limit()
    {
        var resource = OperatingSystem.IsLinux() ? LimitOnLinux : OperatingSystem.IsMacOS() ? LimitOnMacOs : 0;
        return resource == 0 || getrlimit(resource, out var limit) != 0
            ? null
            : (long)Math.Min(limit.Current, int.MaxValue);
    }

    /// <summary>The files open now, the listing's own among them, or 0 where the system does not list them.</summary>
    /// <param name="limit">The answer when they cannot even be listed, since then they are all taken.</param>
    public static long Count(long limit)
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
            return limit;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out Range limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct Range
    {
        public ulong Current;
        public ulong Maximum;
    }
}
