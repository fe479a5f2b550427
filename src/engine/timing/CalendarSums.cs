namespace Tovrin.Engine;

/// <summary>
/// Date sums that stop at the calendar's ends. A clock may say any date the calendar holds, and a sum from its first
/// or last days would otherwise throw; past either end there is no date.
/// </summary>
public static class CalendarSums
{
    private const int MonthsInYear = 12;

    public static DateTime? PlusMonths(this DateTime date, long months)
    {
        var index = date.Year * (long)MonthsInYear + date.Month - 1 + months;
        var year = index / MonthsInYear;
        if (index < 0 || year < DateTime.MinValue.Year || year > DateTime.MaxValue.Year)
            return null;
        var month = (int)(index % MonthsInYear) + 1;
        var day = Math.Min(date.Day, DateTime.DaysInMonth((int)year, month));
        return new DateTime((int)year, month, day, 0, 0, 0, date.Kind).Add(date.TimeOfDay);
    }

    public static DateTime? PlusDays(this DateTime date, double days) =>
        PlusTicks(date, days * TimeSpan.TicksPerDay);

    public static DateTime? Plus(this DateTime date, TimeSpan time) => PlusTicks(date, time.Ticks);

    public static DateTimeOffset? Plus(this DateTimeOffset instant, TimeSpan time) =>
        PlusTicks(instant.UtcDateTime, time.Ticks) is { } utc ? new DateTimeOffset(utc) : null;

    private static DateTime? PlusTicks(DateTime date, double ticks)
    {
        var sum = date.Ticks + ticks;
        return sum >= DateTime.MinValue.Ticks && sum <= DateTime.MaxValue.Ticks
            ? new DateTime((long)sum, date.Kind)
            : null;
    }
}
