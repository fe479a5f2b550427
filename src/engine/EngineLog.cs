namespace Tovrin.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log, with the stack of the exception behind it, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, string Stack = "");

/// <summary>The engine's log. Any thread may write; listeners are called on the writing thread.</summary>
public static class EngineLog
{
    public static event Action<LogEntry>? Written;

    public static void Info(string text) => Written?.Invoke(new LogEntry(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogEntry(LogLevel.Warning, text));

    public static void Error(string text) => Written?.Invoke(new LogEntry(LogLevel.Error, text));

    // An interpolated line takes these, so that what it says does not depend on the system's locale.
    public static void Info(ref LogText text) => Info(text.ToStringAndClear());

    public static void Warning(ref LogText text) => Warning(text.ToStringAndClear());

    public static void Error(ref LogText text) => Error(text.ToStringAndClear());

    public static void Exception(Exception error) => Written?.Invoke(
        new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
            Guard(callback, static action => action());
    }

    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
