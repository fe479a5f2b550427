namespace Tovrin.DailyEvents;

/// <summary>The days, hours and minutes left, on an event's banner and in the stamp window.</summary>
public sealed class EventTimer : EventCountdown
{
    /// <summary>The event it counts down; <see cref="EventId.None"/> means whichever is in play.</summary>
    public EventId eventId { get; init; }

    /// <summary>Holds the figures, and is hidden when there is nothing to count.</summary>
    public required Node Face { get; init; }

    public required Label dayText { get; init; }
    public required Label hourText { get; init; }
    public required Label minText { get; init; }

    private EventData Event => eventId == EventId.None
        ? progressService.EventProgress.GetCurrentEventData()
        : progressService.EventProgress.GetEventData(eventId);

    public void Construct(IPersistentProgressService progressService) => this.progressService = progressService;

    public void Initialize()
    {
        currentEventId = Event.EventId;
        Node.IsActive = !Event.IsPassed();
    }

    /// <summary>An event without an end has nothing to count.</summary>
    public void StartTimer(bool active)
    {
        Face.IsActive = active && Event.EndDate != null;
        if (Face.IsActive)
            CountDownTo(Event.EndDate);
    }

    public override void UpdateTimerView()
    {
        if (Remaining is not { } remaining)
            return;
        ValidateText(dayText, remaining.Days);
        ValidateText(hourText, remaining.Hours);
        ValidateText(minText, remaining.Minutes);
    }

    protected override void OnEnabled()
    {
        currentEventId = Event.EventId;
        StartTimer(!Event.IsPassed());
    }

    private static void ValidateText(Label text, int number) => text.Text = Numbers.Text(Math.Max(0, number));
}
