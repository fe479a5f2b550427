namespace Tovrin.Frame;

/// <summary>The boards' weeks and months, as numbers counted from the boards' first week.</summary>
public static class CalendarPeriods
{
    /// <summary>A board's period's first day: a Monday, or the first of a month; none past the calendar's ends.</summary>
    public static DateTime? FirstDay(Global.enum_leaderboard_type type, int period) =>
        type == Global.enum_leaderboard_type.weekly
            ? Global.serverFirstWeek.PlusDays(CalendarUnits.DaysInWeek * (long)period)
            : Global.serverFirstWeek.PlusMonths(period);

    /// <summary>
    /// The period that a moment falls in, counted as the boards count them; a moment before the first week counts as
    /// that week.
    /// </summary>
    public static int PeriodAt(Global.enum_leaderboard_type type, DateTimeOffset moment) =>
        type == Global.enum_leaderboard_type.weekly ? BoardPeriods.WeekAt(moment) : BoardPeriods.MonthAt(moment);

    /// <summary>A week's last day; none past the calendar's last day.</summary>
    public static DateTime? LastDayOfWeek(int week) =>
        FirstDay(Global.enum_leaderboard_type.weekly, week)?.PlusDays(CalendarUnits.DaysInWeek - 1);

    /// <summary>Whether every day of a board's period is a date that the calendar holds.</summary>
    public static bool IsOnCalendar(Global.enum_leaderboard_type type, int period) =>
        type == Global.enum_leaderboard_type.weekly ? LastDayOfWeek(period) != null : FirstDay(type, period) != null;
}
