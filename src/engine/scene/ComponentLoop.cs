/*
 * Enabled components queue for one OnStart, then receive messages through Broadcast, which Update
 * uses for OnUpdate. One that stops running stays listed, but skipped, until the next Update.
 */
namespace Tovrin.Engine;

/// <summary>Starts and updates the running components, in the order they were enabled.</summary>
internal sealed class ComponentLoop
{
    private readonly List<Component> _running = [];
    private readonly Queue<Component> _starting = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            _starting.Enqueue(component);
        if (!component.IsInLoop)
            _running.Add(component);
        component.IsInLoop = true;
    }

    public void Start()
    {
        while (_starting.TryDequeue(out var component))
        {
            // Toggling before the start can queue a component twice; a stopped one is queued again
            // when re-enabled.
            if (component.HasStarted || !component.IsRunning)
                continue;
            component.HasStarted = true;
            EngineLog.Guard(component, static starting => starting.OnStart());
        }
    }

    public void Update()
    {
        // The test also clears IsInLoop, so that Add can list the component again.
        _running.RemoveAll(static component => !(component.IsInLoop = component.IsRunning));
        Broadcast(static component => component.OnUpdate());
    }

    public void Broadcast(Action<Component> message)
    {
        // Components that a message adds lie past this count and wait for the next.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i] is { IsRunning: true, HasStarted: true } component)
                EngineLog.Guard(component, message);
        }
    }
}
