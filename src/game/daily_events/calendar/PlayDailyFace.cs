namespace Tovrin.DailyEvents;

/// <summary>Makes the calendar's play button say which day it starts, and look shut for a day still to come.</summary>
public sealed class PlayDailyFace : Component
{
    public required Label Action { get; init; }

    public required Label Day { get; init; }

    public required Node Padlock { get; init; }

    public void Show(DateTime day, bool isWon)
    {
        var isShut = day.Date > Clock.Today;
        Node.IsGreyed = Padlock.IsActive = isShut;
        Action.Term = isShut ? "label.daily.not.open" : isWon ? "label.daily.play.again" : "label.play";
        Day.Compose(() => MonthNames.With(day.Month, day.Day));
    }
}
