namespace Tovrin.Harness;

/// <summary>Keeps the engine's log, and fails a test that logged an error it did not expect.</summary>
public sealed class LogWatch : IDisposable
{
    private readonly List<LogEntry> _entries = [];
    private readonly List<string> _expected = [];

    public LogWatch() => EngineLog.Written += Keep;

    public IReadOnlyList<string> Lines => [.. Snapshot().Select(entry => entry.Text)];

    /// <summary>Allows errors that hold this text, and demands at least one.</summary>
    public void Expect(string text) => _expected.Add(text);

    /// <summary>Throws for the first unexpected error, and forgets the lines so far.</summary>
    public void CheckAndForget()
    {
        var errors = Snapshot().Where(entry => entry.Level >= LogLevel.Error).ToList();
        lock (_entries)
            _entries.Clear();
        foreach (var error in errors.Where(error => !_expected.Exists(error.Text.Contains)))
            throw new InvalidOperationException($"An error was logged: {error.Text}\n{error.Stack}");
        foreach (var text in _expected.Where(text => !errors.Exists(error => error.Text.Contains(text))))
            throw new InvalidOperationException($"No error was logged that says: {text}");
        _expected.Clear();
    }

    /// <summary>Throws a failure again together with the errors logged before it, if there were any.</summary>
    public void Explain(Exception failure)
    {
        var errors = Snapshot().Where(entry => entry.Level >= LogLevel.Error).Take(3).ToList();
        _expected.Clear();
        lock (_entries)
            _entries.Clear();
        if (errors.Count > 0)
        {
            var logged = string.Join('\n', errors.Select(error => $"{error.Text}\n{error.Stack}"));
            throw new InvalidOperationException($"{failure.Message}\nLogged before that:\n{logged}", failure);
        }
    }

    public void Dispose()
    {
        EngineLog.Written -= Keep;
        CheckAndForget();
    }

    private LogEntry[] Snapshot()
    {
        lock (_entries)
            return [.. _entries];
    }

    private void Keep(LogEntry entry)
    {
        lock (_entries)
            _entries.Add(entry);
    }
}
