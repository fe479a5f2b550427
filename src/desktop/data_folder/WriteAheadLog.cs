namespace Tovrin.Desktop;

/// <summary>The file beside a database that holds its latest changes when the game was not quit in order.</summary>
internal static class WriteAheadLog
{
    private static ReadOnlySpan<byte> Signature => [0x37, 0x7F, 0x06];

    /// <summary>Keeps a log that cannot be used, which SQLite would delete without a word.</summary>
    public static void SetAsideIfUnusable(string databasePath)
    {
        var log = new FileInfo(databasePath + "-wal");
        if (log is not { Exists: true, Length: > 0 })
            return;

        if (new FileInfo(databasePath) is not { Exists: true, Length: > 0 })
            SafeFile.SetAside(log.FullName, "its database is gone");
        else if (!HasSignature(log))
            SafeFile.SetAside(log.FullName, "it is no log of changes");
    }

    private static bool HasSignature(FileInfo log)
    {
        using var file = log.OpenRead();
        Span<byte> start = stackalloc byte[Signature.Length];
        return start[..file.Read(start)].SequenceEqual(Signature);
    }
}
