/*
 * Passes log messages and exceptions through one gate to the journal, so whatever is reported
 * before collection is switched on is dropped, not kept for later.
 */
namespace Tovrin.Desktop;

/// <summary>Writes errors and exceptions to a journal.</summary>
public sealed class LocalCrashReports(Journal journal) : ICrashReporter
{
    private volatile bool _isCollecting;

    public void SetCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void Log(string message) => Add("log", message);

    public void ReportException(Exception exception) => Add("exception", exception.ToString());

    private void Add(string kind, string message)
    {
        if (_isCollecting)
            journal.Add(kind, ("message", message));
    }
}
