namespace Tovrin.Common;

/// <summary>
/// The files beside a database that SQLite opens before the database itself: the index of its log of changes, which
/// SQLite maps into memory and rebuilds whenever it is missing, the log of changes, and the journal of a change to
/// take back. The game and the server keep the same rule for them.
/// </summary>
public static class SqliteSideFiles
{
    /// <summary>
    /// Sets aside each that SQLite could not open, and without which it would not open the database, and tells each
    /// move in one line.
    /// </summary>
    public static void ClearWay(string databasePath, Action<string> report)
    {
        var index = databasePath + "-shm";
        if (WhyUnusableIndex(index) is { } reason)
            SetAside.Move(index, reason, report);

        // A log or a journal that cannot be read cannot be played back either; it is kept for what it may hold.
        foreach (var log in new[] { databasePath + "-wal", databasePath + "-journal" })
        {
            if (WhyUnusable(log) is { } unusable)
                SetAside.Move(log, unusable, report);
        }
    }

    /// <summary>SQLite opens none of them through a link, and each only as a plain file that it can read.</summary>
    private static string? WhyUnusable(string path)
    {
        if (Entries.WhyUnreadable(path) is { } reason)
            return reason;
        return File.Exists(path) && Entries.IsLink(path) ? "it is a link to a file" : null;
    }

    /// <summary>The index, which SQLite maps into memory, it also opens only if it can write it.</summary>
    private static string? WhyUnusableIndex(string path)
    {
        if (WhyUnusable(path) is { } reason)
            return reason;
        if (!File.Exists(path))
            return null;
        try
        {
            File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite).Dispose();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "it cannot be written";
        }
    }
}
