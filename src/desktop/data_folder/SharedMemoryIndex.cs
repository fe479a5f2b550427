namespace Tovrin.Desktop;

/// <summary>
/// The index of a database's log of changes, in a file beside it that SQLite maps into memory. SQLite opens it only
/// as a plain file that it can write, not through a link, and rebuilds it from the log whenever it is missing.
/// </summary>
internal static class SharedMemoryIndex
{
    /// <summary>Sets aside an index that SQLite could not use; it holds nothing that the log does not.</summary>
    public static void ClearWay(string databasePath)
    {
        var path = databasePath + "-shm";
        if (WhyUnusable(path) is { } reason)
            SafeFile.SetAside(path, reason);
    }

    private static string? WhyUnusable(string path)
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
