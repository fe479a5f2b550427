using Microsoft.Data.Sqlite;

namespace Tovrin.Engine;

/// <summary>Preferences in one SQLite table. A damaged file is set aside and a new one begun.</summary>
public sealed class SqlitePreferenceStore(string path) : IPreferenceStore, IDisposable
{
    private const int GenericError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection =
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    public Dictionary<string, object> ReadAll()
    {
        try
        {
            try
            {
                return OpenAndRead();
            }
            catch (SqliteException error) when (error.SqliteErrorCode is GenericError or Corrupt or NotADatabase)
            {
                _connection.Close();
                SafeFile.SetAside(path, error.Message);
                return OpenAndRead();
            }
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
                    : "INSERT OR REPLACE INTO preferences VALUES ($key, $value)");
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

    private Dictionary<string, object> OpenAndRead()
    {
        _connection.Open();
        // With a write-ahead log a commit survives the process being killed, yet no frame waits for the disk.
        using var query = Command("""
            PRAGMA synchronous = NORMAL;
            CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value);
            SELECT key, value FROM preferences;
            """);
        var values = new Dictionary<string, object>();
        using (var rows = query.ExecuteReader())
        {
            while (rows.Read())
            {
                if (rows.GetValue(0) is string key && rows.GetValue(1) is var value and (string or long))
                    values[key] = value is long number ? (int)Math.Clamp(number, int.MinValue, int.MaxValue) : value;
            }
        }

        using var useLog = Command("PRAGMA journal_mode = WAL");
        useLog.ExecuteNonQuery();

        // A read-only file opens without complaint; a write that is taken back shows it before any play is lost.
        using var trial = Command("BEGIN; PRAGMA user_version = 0; ROLLBACK");
        trial.ExecuteNonQuery();
        return values;
    }

    private SqliteCommand Command(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
