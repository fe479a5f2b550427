namespace Tovrin.DailyEvents;

/// <summary>Shows, anew each second, how long an event still runs.</summary>
public abstract class EventCountdown : Component
{
    private DateTimeOffset? _end;

    protected IPersistentProgressService progressService { get; set; } = null!;

    protected EventId currentEventId { get; set; }

    /// <summary>Negative in all its parts once the end has passed; none for an event without an end.</summary>
    protected TimeSpan? Remaining => _end - Clock.UtcNow;

    public abstract void UpdateTimerView();

    /// <summary>
    /// The end is a local time, but what remains is counted between instants, so that it stays right across a change
    /// to or from summer time.
    /// </summary>
    protected void CountDownTo(DateTime? end)
    {
        _end = end is { } local ? Clock.InstantOf(local) : null;
        StartRoutine(Tick());
    }

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            UpdateTimerView();
            yield return Wait.RealSeconds(1);
        }
    }
}
