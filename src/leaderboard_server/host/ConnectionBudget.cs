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

    /// <summary>The most connections to hold, or null where the system sets no limit on open files.</summary>
    /// <exception cref="TooFewFilesException">The limit leaves too few files for connections.</exception>
    public static int? Connections()
    {
        if (OpenFiles.Limit() is not { } allowed)
            return null;

        var open = OpenFiles.Count(allowed);
        var connections = allowed - open - Reserve;
        if (connections < Fewest)
            throw new TooFewFilesException(allowed, open + Reserve + Fewest);
        return (int)connections;
    }
}

/// <summary>The limit on open files leaves the server no sound number of connections.</summary>
internal sealed class TooFewFilesException(long allowed, long needed)
    : Exception(FileLimitCheck.Refusal(allowed, needed));
