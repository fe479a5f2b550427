using Microsoft.Data.Sqlite;

namespace Tovrin.Boards;

/// <summary>The open SQLite file of the boards, for one thread at a time.</summary>
internal sealed class BoardDatabase : IDisposable
{
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;
    private const int LockWaitSeconds = 5;

    // A commit reaches the disk before it returns. The page cache may grow to 64 MB.
    private const string Settings = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA cache_size = -65536";

    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    private readonly Sql _sql;
    private long _seenVersion;

    public BoardDatabase(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Unpooled, so that disposing lets go of the file.
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
        };
        var connection = new SqliteConnection(options.ConnectionString);
        _sql = new Sql(connection);
        Players = new PlayerTable(_sql);
        Scores = new ScoreTable(_sql);
        try
        {
            connection.Open();
            _sql.Execute(Settings);
            _sql.Execute($"BEGIN; {PlayerTable.Schema} {ScoreTable.Schema} COMMIT");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public PlayerTable Players { get; }

    public ScoreTable Scores { get; }

    public static bool IsDamage(Exception fault) =>
        fault is SqliteException { SqliteErrorCode: CorruptCode or NotADatabaseCode };

    /// <summary>Renames a closed database to a name that is not yet taken, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";

        foreach (var suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix, overwrite: true);
        return aside;
    }

    /// <summary>Does the work as one transaction. If that throws, dispose of the database to roll it back.</summary>
    public T Transact<T>(Func<T> work)
    {
        _sql.Execute("BEGIN IMMEDIATE");

        // The version changes when another process has written: a second game, or an operator removing a cheat.
        var version = _sql.Number("PRAGMA data_version");
        if (version != _seenVersion)
            Scores.ForgetLadders();
        _seenVersion = version;

        var result = work();
        _sql.Execute("COMMIT");
        return result;
    }

    public void Dispose() => _sql.Dispose();
}
