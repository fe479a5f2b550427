namespace Tovrin.Common;

/// <summary>
/// The boards' weeks and months, numbered in UTC from Monday 1 January 2024: the one count that the game and its
/// boards share, so that both put a win in the same period.
/// </summary>
public static class BoardPeriods
{
    /// <summary>When week 0 and month 0 began.</summary>
    public static readonly DateTime FirstWeek = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>The week that holds an instant; an instant before the first week counts as that week.</summary>
    public static int WeekAt(DateTimeOffset instant) =>
        (NotBefore(instant) - FirstWeek).Days / CalendarUnits.DaysInWeek;

    /// <summary>The month that holds an instant; an instant before the first week counts as that month.</summary>
    public static int MonthAt(DateTimeOffset instant)
    {
        var time = NotBefore(instant);
        return (time.Year - FirstWeek.Year) * CalendarUnits.MonthsInYear + time.Month - FirstWeek.Month;
    }

    // A clock set before the first week counts as its first moment.
    private static DateTime NotBefore(DateTimeOffset instant) =>
        instant.UtcDateTime < FirstWeek ? FirstWeek : instant.UtcDateTime;
}
