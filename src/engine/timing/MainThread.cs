/*
 * Queues posted callbacks until RunPosted runs them, in order, on the thread that calls it.
 */
using System.Collections.Concurrent;

namespace Tovrin.Engine;

/// <summary>Brings the continuations of awaits back to the frame loop.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is read once, so a callback that posts again waits for the next call instead
        // of prolonging this one.
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var posted); count--)
            EngineLog.Guard(posted, static call => call.Callback(call.State));
    }
}
