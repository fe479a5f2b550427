namespace Tovrin.DailyEvents;

/// <summary>One event of one year: four stamps, numbered from 1, of sixteen cells and an envelope each.</summary>
public sealed partial class EventData
{
    public const string EventKey = "Event";
    public const int StampCount = 4;
    public const int CellCount = 16;

    private readonly string key;
    private readonly int[] _patterns = new int[StampCount];
    private readonly EventStampLevel[][] _cells = new EventStampLevel[StampCount][];

    public EventData(IStaticDataService staticData, EventStartConfig calendar, EventId eventId, int year)
    {
        EventId = eventId;
        StartDate = calendar.GetStartDateTime(year, eventId);
        EndDate = calendar.GetEndDateTime(year, eventId);
        key = $"{EventKey}/{year}/{(int)eventId}";

        // Seeded by the date alone, so that every player has the same patterns.
        var random = new PseudoRand16((int)eventId + 16 * year);
        foreach (var stamp in Stamps)
        {
            _patterns[stamp - 1] = random.next() % EventStampPatterns.Count;
            _cells[stamp - 1] =
                [.. Enumerable.Range(0, CellCount).Select(cell => new EventStampLevel($"{key}/{cell}/{stamp}"))];
            SetShowedEnvelope(GetShowedEnvelope(stamp), stamp);
            SetPassedDate(GetPassedDate(stamp), stamp);
        }
    }

    /// <summary>The stamps' numbers.</summary>
    public static IEnumerable<int> Stamps => Enumerable.Range(1, StampCount);

    public EventId EventId { get; }

    public DateTime StartDate { get; }

    /// <summary>The local time at which the event ends; none when that falls past the calendar's last day.</summary>
    public DateTime? EndDate { get; }

    public int EventPatternIndex1 => GetEventPattern(1);
    public int EventPatternIndex2 => GetEventPattern(2);
    public int EventPatternIndex3 => GetEventPattern(3);
    public int EventPatternIndex4 => GetEventPattern(4);

    public EventStampLevel[] EventStampLevels1 => GetEventStampLevels(1);
    public EventStampLevel[] EventStampLevels2 => GetEventStampLevels(2);
    public EventStampLevel[] EventStampLevels3 => GetEventStampLevels(3);
    public EventStampLevel[] EventStampLevels4 => GetEventStampLevels(4);

    public bool IsPassed() => Stamps.All(IsPassedStamp);

    public bool IsAnyPassed() => Stamps.Any(IsPassedStamp);

    /// <summary>Whether all of a stamp's cells are open; true for a number that names no stamp.</summary>
    public bool IsPassedStamp(int index) => !IsStamp(index) || _cells[index - 1].All(cell => cell.Passed);

    /// <summary>The open cells of all four stamps.</summary>
    public int CountPassed() => _cells.Sum(cells => cells.Count(cell => cell.Passed));

    public int GetEventPattern(int index) => IsStamp(index) ? _patterns[index - 1] : 0;

    /// <summary>A stamp's cells; the first stamp's for a number that names none.</summary>
    public EventStampLevel[] GetEventStampLevels(int index) => _cells[IsStamp(index) ? index - 1 : 0];

    private static bool IsStamp(int index) => index is >= 1 and <= StampCount;
}
