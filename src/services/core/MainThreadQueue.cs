namespace ServicesPackage;

/// <summary>Takes actions from any thread and runs them on the main thread, once a frame.</summary>
public sealed class MainThreadQueue : Component
{
    private static readonly Queue<Action> _queue = [];
    private static MainThreadQueue? _instance;
    private static int _mainThreadId;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>To be called on the main thread. Later calls do nothing.</summary>
    public static void Initialize()
    {
        if (_instance is { IsDestroyed: false })
            return;
        _instance = new Node(nameof(MainThreadQueue)).Add(new MainThreadQueue());
        Director.Keep(_instance.Node);
        _mainThreadId = Environment.CurrentManagedThreadId;
        EngineLog.Info($"[MainThreadQueue] Main thread id: {_mainThreadId}");
    }

    public static void Enqueue(Action? action)
    {
        if (action == null)
            return;
        lock (_queue)
            _queue.Enqueue(action);
    }

    protected override void OnUpdate()
    {
        lock (_queue)
        {
            while (_queue.TryDequeue(out var action))
                action();
        }
    }
}
