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

    // The files open differ by a few from one start to the next: the runtime's pipes, and at the lowest limits those
    // that it could not open. A limit named in a refusal is this much over the least, so that the server starts there.
    private const long Leeway = 8;

    /// <summary>The most connections to hold, or null where the system sets no limit on open files.</summary>
    /// <exception cref="TooFewFilesException">The limit leaves too few files for connections.</exception>
    public static int? Connections()
    {
        if (OpenFiles.Limit() is not { } allowed)
            return null;

        var open = OpenFiles.Count(allowed);
        if (LimitToName(allowed, open, stillToOpen: 0) is { } named)
            throw new TooFewFilesException(allowed, named);
        return (int)(allowed - open - Reserve);
    }

    /// <summary>
    /// The limit to name in a refusal when the files open now, and those still to be opened before listening, leave
    /// fewer than the fewest connections; null when they leave enough.
    /// </summary>
    public static long? LimitToName(long allowed, long open, long stillToOpen)
    {
        var least = open + stillToOpen + Reserve + Fewest;
        return allowed < least ? least + Leeway : null;
    }
}

/// <summary>The limit on open files leaves the server no sound number of connections.</summary>
internal sealed class TooFewFilesException(long allowed, long named)
    : Exception(FileLimitCheck.Refusal(allowed, named));
