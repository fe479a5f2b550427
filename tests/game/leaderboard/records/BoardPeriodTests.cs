/*
 * Turns a local time in a named zone into an instant and checks that Periods.At and
 * CalendarPeriods.PeriodAt number it alike. Weeks start on Monday at 00:00 UTC and count from 1
 * January 2024 as week 0, months count on from January 2024 as month 0, and the country board goes
 * by months. The rows sit close to such borders, where the local date and the UTC date often
 * differ.
 */
using System.Globalization;
using Tovrin.Boards;

namespace Tovrin.Tests;

/// <summary>The week and month that the game and its boards give an instant, which must be the same for a win.</summary>
public class BoardPeriodTests
{
    /// <summary>
    /// The first row is 23:59:59 UTC on 31 December 2023, before week 0 begins, and still gives 0
    /// rather than -1. Sydney's 10:30 on 1 March is 23:30 UTC on 29 February, hence month 1, and
    /// half an hour later month 2 begins. New York's 01:30 on 3 November 2024 occurs twice, but
    /// both instants fall in week 43. Indexes run on over the year's end, so January 2025 is month
    /// 12.
    /// </summary>
    [Theory]
    [InlineData("Europe/Berlin", "2024-01-01T00:59:59", 0, 0)]
    [InlineData("America/New_York", "2024-01-07T19:00:00", 1, 0)]
    [InlineData("Europe/Berlin", "2024-01-08T00:30:00", 0, 0)]
    [InlineData("Australia/Sydney", "2024-03-01T10:30:00", 8, 1)]
    [InlineData("Australia/Sydney", "2024-03-01T11:00:00", 8, 2)]
    [InlineData("Europe/London", "2024-04-01T00:30:00", 12, 2)]
    [InlineData("Europe/London", "2024-04-01T01:00:00", 13, 3)]
    [InlineData("Europe/Berlin", "2024-10-28T00:59:59", 42, 9)]
    [InlineData("Europe/Berlin", "2024-10-28T01:00:00", 43, 9)]
    [InlineData("America/New_York", "2024-11-03T01:30:00", 43, 10)]
    [InlineData("Europe/Berlin", "2025-01-01T00:30:00", 52, 11)]
    [InlineData("Pacific/Kiritimati", "2025-01-01T10:00:00", 52, 11)]
    [InlineData("America/New_York", "2024-12-31T19:00:00", 52, 12)]
    [InlineData("Pacific/Honolulu", "2025-01-05T14:00:00", 53, 12)]
    [InlineData("UTC", "9999-12-31T23:59:59", 416_167, 95_711)]
    public void The_game_and_its_boards_count_a_local_time_in_the_same_utc_week_and_month(
        string zone, string local, int week, int month)
    {
        // The text has no offset, so the parsed time has an unspecified kind. ConvertTimeToUtc
        // needs that to read it in the given zone, as it rejects a local kind paired with a
        // foreign zone.
        var time = DateTime.Parse(local, CultureInfo.InvariantCulture);
        var instant = new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(time, TimeZoneInfo.FindSystemTimeZoneById(zone)));

        Assert.Equal(new Periods(week, month), Periods.At(instant));
        Assert.Equal(
            (week, month, month),
            (CalendarPeriods.PeriodAt(Global.enum_leaderboard_type.weekly, instant),
                CalendarPeriods.PeriodAt(Global.enum_leaderboard_type.monthly, instant),
                CalendarPeriods.PeriodAt(Global.enum_leaderboard_type.country, instant)));
    }
}
