using System.Globalization;

namespace Tovrin.Desktop;

/// <summary>Copies the engine's log to tovrin.log until it is disposed of, and with it any crash.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly BoundedFile _file;

    public LogFile(DataFolder folder)
    {
        // A link set aside is told once the log reaches the file, so that the file itself says so.
        string? setAside = null;
        _file = BoundedFile.Open(folder.PathOf("tovrin.log"), line => setAside = line);
        EngineLog.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
        if (setAside != null)
            EngineLog.Warning(setAside);
    }

    public void Dispose()
    {
        EngineLog.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
    }

    private static void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        EngineLog.Exception((Exception)crash.ExceptionObject);

    private void Write(LogEntry entry)
    {
        var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var level = entry.Level == LogLevel.Info ? "" : $"{entry.Level}: ";

        // Further lines are indented, so that text from outside cannot pass for an entry of its own.
        var text = $"{entry.Text}\n{entry.Stack}".TrimEnd().ReplaceLineEndings("\n    ");
        _file.AppendLine($"{time} {level}{text}");
    }
}
