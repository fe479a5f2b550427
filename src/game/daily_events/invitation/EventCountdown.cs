namespace Tovrin.DailyEvents;

/// <summary>Shows, anew each second, how long an event still runs.</summary>
public abstract class EventCountdown : Component
{
    private DateTime endDateTime;

    protected IPersistentProgressService progressService { get; set; } = null!;

    protected EventId currentEventId { get; set; }

    /// <summary>Negative in all its parts once the end has passed.</summary>
    protected TimeSpan Remaining => endDateTime - Clock.Now;

    public abstract void UpdateTimerView();

    protected void CountDownTo(DateTime end)
    {
        endDateTime = end;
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
