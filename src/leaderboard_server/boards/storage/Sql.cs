/*
 * Execute, Number and Rows all go through Bind, which keeps one command per statement text until
 * Dispose and overwrites its parameter values on each call.
 */
using Microsoft.Data.Sqlite;

namespace Tovrin.Boards;

/// <summary>Runs statements whose parameters are $1, $2 and so on, preparing each text only once.</summary>
internal sealed class Sql(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> _prepared = [];

    public void Execute(string text, params ReadOnlySpan<object> values) => Bind(text, values).ExecuteNonQuery();

    /// <summary>
    /// The statement must yield an integer in its first column; with no row, ExecuteScalar gives
    /// null and the unboxing throws.
    /// </summary>
    public long Number(string text, params ReadOnlySpan<object> values) => (long)Bind(text, values).ExecuteScalar()!;

    public List<T> Rows<T>(string text, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        // The rows are read out in full before returning, so the reader is closed and its cached
        // command can be run again.
        using var reader = Bind(text, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Bind(string text, ReadOnlySpan<object> values)
    {
        if (!_prepared.TryGetValue(text, out var command))
        {
            command = _prepared[text] = connection.CreateCommand();
            command.CommandText = text;
            // The first call with a text fixes its parameter count, so later calls must pass as
            // many values; values[0] fills $1.
            for (var number = 1; number <= values.Length; number++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"${number}" });
        }

        for (var index = 0; index < values.Length; index++)
            command.Parameters[index].Value = values[index];
        return command;
    }
}
