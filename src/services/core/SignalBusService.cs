namespace ServicesPackage;

/// <summary>Carries signals between features. A sticky signal is kept for those who subscribe later.</summary>
public static class SignalBusService
{
    private static readonly Dictionary<Type, List<Delegate?>> _subscribers = [];
    private static readonly Dictionary<Type, object> _stickySignals = [];

    public static void Fire<T>(T signal, bool sticky = false) where T : struct
    {
        if (sticky)
            _stickySignals[typeof(T)] = signal;
        if (!_subscribers.TryGetValue(typeof(T), out var handlers))
            return;

        // By index, so that a handler subscribed during the delivery gets this signal too.
        for (var i = 0; i < handlers.Count; i++)
            Call((Action<T>?)handlers[i], signal, "delivering");
    }

    public static void Subscribe<T>(Action<T> handler, bool replaySticky = false) where T : struct
    {
        if (!_subscribers.TryGetValue(typeof(T), out var handlers))
            _subscribers[typeof(T)] = handlers = [];
        handlers.Add(handler);
        if (replaySticky && _stickySignals.TryGetValue(typeof(T), out var signal))
            Call(handler, (T)signal, "replaying");
    }

    private static void Call<T>(Action<T>? handler, T signal, string activity)
    {
        try
        {
            handler?.Invoke(signal);
        }
        catch (Exception error)
        {
            ServicesLogger.LogError($"[SignalBus] Error {activity} {typeof(T).Name}: {error}");
        }
    }
}
