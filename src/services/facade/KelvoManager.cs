namespace ServicesPackage;

/// <summary>The one door between the game and the outside services. Every call returns at once.</summary>
public static partial class KelvoManager
{
    private const string Tag = "[KelvoManager] ";

    private static bool isSystemReady;
    private static Action? _onReadyCallback;

    /// <summary>Runs the callback once the splash is over. Until then only the latest callback is kept.</summary>
    public static void TryStartGame(Action? callback)
    {
        if (isSystemReady)
        {
            callback?.Invoke();
            return;
        }

        ServicesLogger.Log(Tag + "System not ready, deferring start.");
        _onReadyCallback = callback;
    }

    public static void MarkSystemReady()
    {
        if (isSystemReady)
            return;
        isSystemReady = true;
        ServicesLogger.Log(Tag + "System is now ready.");
        Interlocked.Exchange(ref _onReadyCallback, null)?.Invoke();
    }

    /// <summary>Sends an event whose parameters alternate between a name and its value.</summary>
    public static void LogAnalyticsEvent(string? eventName, params object?[]? parameters)
    {
        if (!AppRegistry.Registry.TryResolve<AnalyticsCoreContext>(out var core) || !core.isInitialized)
            ServicesLogger.LogWarning(Tag + "Analytics core is not initialised. Skipping log.");
        else if (string.IsNullOrEmpty(eventName))
            ServicesLogger.LogWarning(Tag + "Event name is null or empty. Skipping log.");
        else
            SignalBusService.Fire(new LogAnalyticsEventSignal(eventName, PairUp(eventName, parameters ?? [])));
    }

    public static void LevelEnd(int id)
    {
        ServicesLogger.Log("Level End called");
        SignalBusService.Fire(new TrackLevelEndSignal(id), sticky: true);
    }

    public static void ShowNativeReview() => SignalBusService.Fire(new RequestReviewSignal(), sticky: true);

    private static (string name, object value)[] PairUp(string eventName, object?[] parameters)
    {
        if (parameters.Length % 2 != 0)
        {
            ServicesLogger.LogWarning($"{Tag}Invalid parameter count for event '{eventName}'");
            return [];
        }

        return [.. parameters.Chunk(2).Select((pair, i) => (pair[0]?.ToString() ?? $"param_{i}", pair[1] ?? "null"))];
    }
}
