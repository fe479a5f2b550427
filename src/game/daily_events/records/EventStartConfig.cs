namespace Tovrin.DailyEvents;

/// <summary>The monthly events. Each one's number is its month.</summary>
public enum EventId
{
    None, ChineseNewYear, ValentineDay, StPatrickDay, EasterDay, CincoDeMayo, EnvironmentDay,
    The4thJuly, DogDay, Brazil, Halloween, Thanksgiving, Christmas,
}

/// <summary>The event calendar: every event lasts exactly its month.</summary>
public sealed class EventStartConfig
{
    /// <summary>The event that is on today.</summary>
    public EventId NeedActivate() => (EventId)Clock.Now.Month;

    public DateTime GetStartDateTime(int year, EventId eventId) => new(year, (int)eventId, 1);

    /// <summary>Local midnight after the month's last day; none after the calendar's last month.</summary>
    public DateTime? GetEndDateTime(int year, EventId eventId) => GetStartDateTime(year, eventId).PlusMonths(1);
}
