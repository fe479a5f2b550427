using System.Runtime.InteropServices;

namespace Tovrin.Boards;

/// <summary>How many connections the server may hold at once without running out of files that it may open.</summary>
internal static class ConnectionBudget
{
    // Kept for what the server opens besides connections, each of which is one open file: assemblies loaded later,
    // the database and its logs, certificates.
    private const long Reserve = 256;

    private const int OpenFilesOnLinux = 7;
    private const int OpenFilesOnMacOs = 8;

    /// <summary>The most connections to hold, or null where the system sets no limit on open files.</summary>
    public static long? Connections()
    {
        var resource = OperatingSystem.IsLinux() ? OpenFilesOnLinux : OperatingSystem.IsMacOS() ? OpenFilesOnMacOs : 0;
        if (resource == 0 || getrlimit(resource, out var limit) != 0)
            return null;

        var free = (long)Math.Min(limit.Current, int.MaxValue) - OpenNow();
        return Math.Max(1, free - Math.Min(Reserve, free / 2));
    }

    private static long OpenNow()
    {
        var listing = OperatingSystem.IsLinux() ? "/proc/self/fd" : "/dev/fd";
        return Directory.Exists(listing) ? Directory.EnumerateFileSystemEntries(listing).LongCount() : 0;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int getrlimit(int resource, out OpenFileLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct OpenFileLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
