namespace ServicesPackage;

/// <summary>Hands the log's errors and unhandled exceptions to the crash reporter, from any thread.</summary>
public sealed class CrashReportsFlow(CrashReportsContext context, ICrashReporter reporter)
{
    private const string Tag = "[CrashReports] ";

    private AnalyticsCoreContext coreCtx = null!;

    public CrashReportsContext ctx => context;

    /// <summary>Keeps collection off until this run's consent is decided.</summary>
    public void Setup()
    {
        reporter.SetCollectionEnabled(false);
        ServicesLogger.Log(Tag + "Initialised.");
    }

    public void Initialize(AnalyticsCoreContext core)
    {
        coreCtx = core;
        Director.Keep(new Node(nameof(CrashReportsFlow)).Having(new Listener(this)));
    }

    public void LogNonFatalError(string message)
    {
        if (!coreCtx.Allows("add to the crash log"))
            return;
        try
        {
            reporter.Log(message);
        }
        catch (Exception error)
        {
            // This runs inside the logging of an error: throwing would end the frame, and another error come back here.
            ServicesLogger.LogWarning($"{Tag}The reporter failed: {error.Message}");
        }
    }

    public void LogException(Exception exception)
    {
        if (!coreCtx.Allows("report an exception"))
            return;
        reporter.ReportException(exception);
        ServicesLogger.LogError($"{Tag}Exception reported: {exception.Message}");
    }

    public void HandleLog(string text, string stack, LogLevel type)
    {
        if (coreCtx.isInitialized && type is LogLevel.Error or LogLevel.Exception)
            LogNonFatalError(text + "\n" + stack);
    }

    public void HandleUnhandledException(object? sender, UnhandledExceptionEventArgs arguments)
    {
        if (arguments.ExceptionObject is Exception exception)
            LogException(exception);
    }

    /// <summary>Both events belong to the process, so they are let go of when the stage ends.</summary>
    private sealed class Listener(CrashReportsFlow flow) : Component
    {
        protected override void OnWake()
        {
            EngineLog.Written += Forward;
            AppDomain.CurrentDomain.UnhandledException += flow.HandleUnhandledException;
        }

        protected override void OnDestroyed()
        {
            EngineLog.Written -= Forward;
            AppDomain.CurrentDomain.UnhandledException -= flow.HandleUnhandledException;
        }

        private void Forward(LogEntry entry) => flow.HandleLog(entry.Text, entry.Stack, entry.Level);
    }
}
