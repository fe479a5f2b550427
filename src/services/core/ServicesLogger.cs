namespace ServicesPackage;

/// <summary>The package's log, which is silent unless the running initializer allows it.</summary>
public static class ServicesLogger
{
    private const string Prefix = "[KelvoSDK] ";

    public static bool IsAllowed() => ServicesInitializer.Instance is { IsDestroyed: false, canLog: true };

    public static void Log(string message) => Write(EngineLog.Info, message);

    public static void LogWarning(string message) => Write(EngineLog.Warning, message);

    public static void LogError(string message) => Write(EngineLog.Error, message);

    // An interpolated line takes these, so that what it says does not depend on the system's locale.
    public static void Log(ref LogText message) => Log(message.ToStringAndClear());

    public static void LogWarning(ref LogText message) => LogWarning(message.ToStringAndClear());

    public static void LogError(ref LogText message) => LogError(message.ToStringAndClear());

    private static void Write(Action<string> log, string message)
    {
        if (IsAllowed())
            log(Prefix + message);
    }
}

/// <summary>Whether the platform's own side of the package logs.</summary>
public static class NativeLogging
{
    public static bool IsEnabled() => true;
}
