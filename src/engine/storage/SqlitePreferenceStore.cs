using System.Data;
using Microsoft.Data.Sqlite;

namespace Tovrin.Engine;

/// <summary>Preferences in one SQLite table. A damaged file is set aside as it was, and a new one begun.</summary>
public sealed class SqlitePreferenceStore(string path) : IPreferenceStore, IDisposable
{
    private const int GenericError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection = new(Address(path, SqliteOpenMode.ReadWriteCreate));

    public Dictionary<string, object> ReadAll()
    {
        try
        {
            if (_connection.State != ConnectionState.Open)
                SetAsideIfDamaged();
            return OpenAndRead();
        }
        catch (SqliteException error)
        {
            throw new IOException($"{path} cannot be opened for reading and writing: {error.Message}", error);
        }
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            using var transaction = _connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = Command(value == null
                    ? "DELETE FROM preferences WHERE key = $key"
                    : "INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)");
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => _connection.Dispose();

    private static Dictionary<string, object> Values(SqliteCommand query)
    {
        var values = new Dictionary<string, object>();
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            if (rows.GetValue(0) is string key && rows.GetValue(1) is var value and (string or long))
                values[key] = value is long number ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : value;
        }

        return values;
    }

    private static string Address(string file, SqliteOpenMode mode) => new SqliteConnectionStringBuilder
    {
        DataSource = file,
        Mode = mode,
        Pooling = false,
        DefaultTimeout = 1,
    }.ToString();

    /// <summary>
    /// Reads the file through a connection that cannot write, so that a damaged one is kept exactly as it was:
    /// a writer would play its log into it on closing, and drop the log.
    /// </summary>
    private void SetAsideIfDamaged()
    {
        if (new FileInfo(path) is not { Exists: true, Length: > 0 })
            return;
        if (Look() is not { } problem)
            return;
        if (!IsDamage(problem))
        {
            // Such as a change cut short in a rollback journal, which only a writer can take back. Whatever else it
            // is, the writer that opens the file next either gets past it or says why.
            if (!File.Exists(path + "-journal"))
                return;
            RollBack();
            if (Look() is not { } left || !IsDamage(left))
                return;
            problem = left;
        }

        // The log and its index belong to the damaged file, and would be played into the new one.
        SafeFile.SetAside(path, problem.Message);
        foreach (var name in new[] { "-wal", "-journal" })
        {
            var log = new FileInfo(path + name);
            if (log is { Exists: true, Length: > 0 })
                SafeFile.SetAside(log.FullName, "its database is damaged");
            else
                log.Delete();
        }

        File.Delete(path + "-shm");
    }

    private static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is GenericError or Corrupt or NotADatabase;

    /// <summary>What stops a reader that cannot write from reading the preferences; null when nothing does.</summary>
    private SqliteException? Look()
    {
        using var look = new SqliteConnection(Address(path, SqliteOpenMode.ReadOnly));
        try
        {
            look.Open();
            using var hasTable = Command(look, "SELECT count(*) FROM sqlite_schema WHERE name = 'preferences'");
            if (hasTable.ExecuteScalar() is 0L)
                return null;
            using var query = Command(look, "SELECT key, value FROM preferences");
            Values(query);
            return null;
        }
        catch (SqliteException error)
        {
            return error;
        }
    }

    /// <summary>Lets SQLite take back a change cut short, as it does on the first read of a writer.</summary>
    private void RollBack()
    {
        using var writer = new SqliteConnection(Address(path, SqliteOpenMode.ReadWrite));
        try
        {
            writer.Open();
            using var read = Command(writer, "SELECT count(*) FROM sqlite_schema");
            read.ExecuteScalar();
        }
        catch (SqliteException)
        {
            // The second look tells damage from a file that cannot be written, which opening it then reports.
        }
    }

    private Dictionary<string, object> OpenAndRead()
    {
        _connection.Open();
        // With a write-ahead log a commit survives the process being killed, yet no frame waits for the disk.
        using var query = Command("""
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value);
            SELECT key, value FROM preferences;
            """);
        var values = Values(query);

        using var useLog = Command("PRAGMA journal_mode = WAL");
        useLog.ExecuteNonQuery();

        // A read-only file opens without complaint; a write that is taken back shows it before any play is lost.
        using var trial = Command("BEGIN; PRAGMA user_version = 0; ROLLBACK");
        trial.ExecuteNonQuery();
        return values;
    }

    private static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    private SqliteCommand Command(string sql) => Command(_connection, sql);
}
