namespace Tovrin.Engine;

/// <summary>Counts frames and ends the awaited delays that are due.</summary>
internal sealed class Timekeeper(TimeProvider provider)
{
    /// <summary>Sums of sixtieths fall just short of round times; this spares a wait a frame too many.</summary>
    public const float Tolerance = 1e-4f;

    private readonly long _start = provider.GetTimestamp();
    private readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> _waits = new();
    private readonly List<TaskCompletionSource> _due = [];
    private long _waitCount;

    public TimeProvider Provider => provider;

    public float Delta { get; private set; } = Stage.StepSeconds;

    public long Frame { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime => provider.GetElapsedTime(_start).TotalSeconds;

    public void Advance(float seconds)
    {
        Delta = seconds;
        GameTime += seconds;
        Frame++;
    }

    public Task Delay(double seconds)
    {
        var wait = new TaskCompletionSource();
        _waits.Enqueue(wait, (RealTime + seconds, _waitCount++));
        return wait.Task;
    }

    public void ReleaseDueWaits()
    {
        // Collected first: a continuation that waits again must not run twice in one frame.
        var now = RealTime + Tolerance;
        while (_waits.TryPeek(out _, out var time) && time.Due <= now)
            _due.Add(_waits.Dequeue());
        foreach (var wait in _due)
            wait.SetResult();
        _due.Clear();
    }
}
