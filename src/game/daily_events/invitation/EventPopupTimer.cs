/*
 * Writes the time left until the event's end as text. Enabling it copies the popup's EventId and
 * starts the countdown, and the base class then calls UpdateTimerView each second until it is
 * disabled. Construct must come before the first enabling.
 */
namespace Tovrin.DailyEvents;

/// <summary>The invitation's countdown: days, hours, minutes and seconds, joined by colons.</summary>
public sealed class EventPopupTimer : EventCountdown
{
    private const string NoEventText = "00:00:00";

    private EventPopup eventPopup = null!;

    public required Label timerText { get; init; }

    public void Construct(IPersistentProgressService progressService, EventPopup eventPopup) =>
        (this.progressService, this.eventPopup) = (progressService, eventPopup);

    public void Initialize() => currentEventId = eventPopup.EventId;

    public void StartTimer() => CountDownTo(
        currentEventId == EventId.None ? default : progressService.EventProgress.GetEventData(currentEventId).EndDate);

    public override void UpdateTimerView()
    {
        if (currentEventId == EventId.None || Remaining is not { } remaining)
        {
            timerText.Text = NoEventText;
            return;
        }

        int[] fields = [remaining.Days, remaining.Hours, remaining.Minutes, remaining.Seconds];
        timerText.Text = string.Join(':', fields.Select(ValidateText));
    }

    protected override void OnEnabled()
    {
        // Comes first because StartTimer looks up the end by currentEventId.
        Initialize();
        StartTimer();
    }

    /// <summary>
    /// Past the end the parts turn negative, so -5 becomes "00"; 7 becomes "07".
    /// </summary>
    private static string ValidateText(int number) => Numbers.Text(Math.Max(0, number)).PadLeft(2, '0');
}
