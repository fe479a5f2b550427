using System.Runtime.InteropServices;

namespace Tovrin.Boards;

/// <summary>How many connections the server may hold at once without running out of files that it may open.</summary>
internal static class ConnectionBudget
{
    // Kept for what the server opens once it is listening, each connection being one open file besides: about thirty
    // assemblies that load on the first requests at two files each, the database's logs, the listening sockets,
    // certificates, and a pipe for each thread that the runtime starts under load.
    public const long Reserve = 96;

    // Fewer would leave a few idle connections enough to shut every player out.
    public const long Fewest = 32;

    private const int OpenFilesOnLinux = 7;
    private const int OpenFilesOnMacOs = 8;

    /// <summary>The most connections to hold, or null where the system sets no limit on open files.</summary>
    /// <exception cref="TooFewFilesException">The limit leaves too few files for connections.</exception>
    public static int? Connections()
    {
        var resource = OperatingSystem.IsLinux() ? OpenFilesOnLinux : OperatingSystem.IsMacOS() ? OpenFilesOnMacOs : 0;
        if (resource == 0 || getrlimit(resource, out var limit) != 0)
            return null;

        var allowed = (long)Math.Min(limit.Current, int.MaxValue);
        var open = OpenNow();
        var connections = allowed - open - Reserve;
        if (connections < Fewest)
            throw new TooFewFilesException(allowed, open + Reserve + Fewest);
        return (int)connections;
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

/// <summary>The limit on open files leaves the server no sound number of connections.</summary>
internal sealed class TooFewFilesException(long allowed, long needed)
    : Exception(FileLimitCheck.Refusal(allowed, needed));
