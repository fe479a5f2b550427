namespace Tovrin.Frame;

/// <summary>The boards' weeks and months, as numbers counted from the boards' first week.</summary>
public static class CalendarPeriods
{
    private const int DaysInWeek = 7;
    private const int MonthsInYear = 12;

    private static readonly long LastDay = (DateTime.MaxValue - DateTime.MinValue).Days;

    /// <summary>Whether every day of a board's period is a date that the calendar holds.</summary>
    public static bool IsOnCalendar(Global.enum_leaderboard_type type, int period)
    {
        var first = Global.serverFirstWeek;
        if (type == Global.enum_leaderboard_type.weekly)
        {
            var monday = (first - DateTime.MinValue).Days + (long)DaysInWeek * period;
            return monday >= 0 && monday + DaysInWeek - 1 <= LastDay;
        }

        var month = ((first.Year - 1L) * MonthsInYear) + first.Month - 1 + period;
        return month >= 0 && month < (long)DateTime.MaxValue.Year * MonthsInYear;
    }
}
