using Microsoft.Data.Sqlite;

namespace Tovrin.Boards;

/// <summary>The open SQLite file of the boards, for one thread at a time.</summary>
internal sealed class BoardDatabase : IDisposable
{
    private const int GenericErrorCode = 1;
    private const int CorruptCode = 11;
    private const int NotADatabaseCode = 26;
    private const int LockWaitSeconds = 5;

    // A commit reaches the disk before it returns. The page cache may grow to 64 MB.
    private const string Settings = "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA cache_size = -65536";

    private const string Schema = $"BEGIN; {PlayerTable.Schema} {ScoreTable.Schema} COMMIT";

    // The tables that the schema makes, whose names SQLite takes in any case. Other tables, indexes and triggers in the
    // file are an operator's own, and so are columns added to these.
    private static readonly string[] TableNames = ["players", "scores"];

    // What SQLite keeps beside the file belongs to it, and would be played into a fresh one.
    private static readonly string[] SideFileSuffixes = ["-wal", "-shm", "-journal"];

    private static readonly Lazy<Dictionary<string, TableLayout?>> OwnTables = new(() =>
    {
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        using var fresh = new Sql(connection);
        fresh.Execute(Schema);
        return TablesOf(fresh);
    });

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
            MakeOrCheckTables();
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
        fault is ForeignTablesException or SqliteException { SqliteErrorCode: CorruptCode or NotADatabaseCode };

    /// <summary>Renames a closed database to a name that is not yet taken, and returns that name.</summary>
    public static string SetAside(string path) => Common.SetAside.MoveWith(path, SideFileSuffixes);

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

    private static Dictionary<string, TableLayout?> TablesOf(Sql sql) =>
        TableNames.ToDictionary(name => name, name => TableLayout.Read(sql, name));

    /// <summary>
    /// A file made elsewhere may already hold tables of these names that take values of any kind, or lack a column or a
    /// constraint that the code counts on. It is then no store of the boards, however sound it is as a database.
    /// </summary>
    /// <exception cref="ForeignTablesException">The file's tables are not the boards' own.</exception>
    private void MakeOrCheckTables()
    {
        // Checked before the schema is made, which would add to tables of another make.
        if (TablesOf(_sql).Any(table => table.Value is { } stored && !stored.Serves(OwnTables.Value[table.Key]!)))
            throw new ForeignTablesException(null);
        try
        {
            _sql.Execute(Schema);
        }
        catch (SqliteException clash) when (clash.SqliteErrorCode == GenericErrorCode)
        {
            throw new ForeignTablesException(clash);
        }
    }
}

/// <summary>A database whose tables of the boards' names were made elsewhere, and so cannot be relied on.</summary>
internal sealed class ForeignTablesException(Exception? clash)
    : Exception("Its tables are not the boards' own.", clash);
