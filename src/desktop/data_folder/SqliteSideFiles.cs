namespace Tovrin.Desktop;

/// <summary>
/// The files beside a database that SQLite opens before the database itself: the index of its log of changes, which
/// SQLite maps into memory and rebuilds whenever it is missing, and the journal of a change to take back.
/// </summary>
internal static class SqliteSideFiles
{
    /// <summary>Sets aside each that SQLite could not open, and without which it would not open the database.</summary>
    public static void ClearWay(string databasePath)
    {
        var index = databasePath + "-shm";
        if (WhyUnusableIndex(index) is { } reason)
            SafeFile.SetAside(index, reason);

        // A journal that cannot be read cannot be played back either; it is kept for what it may hold.
        var journal = databasePath + "-journal";
        if (SafeFile.WhyUnreadable(journal) is { } unreadable)
            SafeFile.SetAside(journal, unreadable);
    }

    /// <summary>SQLite opens the index only as a plain file that it can write, and not through a link.</summary>
    private static string? WhyUnusableIndex(string path)
    {
        if (SafeFile.WhyUnreadable(path) is { } reason)
            return reason;
        if (!File.Exists(path))
            return null;
        if (new FileInfo(path).LinkTarget != null)
            return "it is a link";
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
