using Tovrin.Common;

namespace Tovrin.Engine;

/// <summary>
/// Date sums that stop at the calendar's ends. A clock may say any date the calendar holds, and a sum from its first
/// or last days would otherwise throw; past either end there is no date.
/// </summary>
public static class CalendarSums
{
    private const long MonthsInCalendar = 9999 * CalendarUnits.MonthsInYear;
    private const long DaysInCalendar = 3_652_059;

    public static DateTime? PlusMonths(this DateTime date, long months)
    {
        if (months is > MonthsInCalendar or < -MonthsInCalendar)
            return null;
        var index = date.Year * (long)CalendarUnits.MonthsInYear + date.Month - 1 + months;
        var year = index / CalendarUnits.MonthsInYear;
        if (index < 0 || year < DateTime.MinValue.Year || year > DateTime.MaxValue.Year)
            return null;
        var month = (int)(index % CalendarUnits.MonthsInYear) + 1;
        var day = Math.Min(date.Day, DateTime.DaysInMonth((int)year, month));
        return new DateTime((int)year, month, day, 0, 0, 0, date.Kind).Add(date.TimeOfDay);
    }

    public static DateTime? PlusDays(this DateTime date, long days) =>
        days is >= -DaysInCalendar and <= DaysInCalendar
            ? PlusTicks(date, days * TimeSpan.TicksPerDay)
            : null;

    public static DateTime? Plus(this DateTime date, TimeSpan time) => PlusTicks(date, time.Ticks);

    public static DateTimeOffset? Plus(this DateTimeOffset instant, TimeSpan time) =>
        PlusTicks(instant.UtcDateTime, time.Ticks) is { } utc ? new DateTimeOffset(utc) : null;

    private static DateTime? PlusTicks(DateTime date, long ticks)
    {
        var fits = ticks >= 0
            ? ticks <= DateTime.MaxValue.Ticks - date.Ticks
            : ticks >= DateTime.MinValue.Ticks - date.Ticks;
        return fits ? new DateTime(date.Ticks + ticks, date.Kind) : null;
    }
}
