/*
 * Builds all twelve records at construction, leaving out None, whose number 0 is no month and
 * would make the start date throw.
 */
namespace Tovrin.DailyEvents;

/// <summary>The twelve events of one year.</summary>
public sealed class EventYearData(IStaticDataService staticData, EventStartConfig calendar, int year)
{
    public Dictionary<EventId, EventData> EventYear { get; } = Enum.GetValues<EventId>()
        .Where(id => id != EventId.None)
        .ToDictionary(id => id, id => new EventData(staticData, calendar, id, year));
}
