namespace Tovrin.Common;

/// <summary>The lengths that the calendar itself fixes, for the game and the boards alike.</summary>
public static class CalendarUnits
{
    public const int DaysInWeek = 7;
    public const int MonthsInYear = 12;
}
