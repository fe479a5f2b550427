/*
 * Tests the stored record of daily games: how a year's text is read, which days and months count
 * as won, and which level a day gets. Apart from the parser test, FrameRig supplies a settable
 * date, and records loaded again show what was really stored. TempDate is the day that SetWin and
 * GenerateLevel work on, so the tests set it before calling them.
 */
namespace Tovrin.Tests;

public class DailyProgressTests
{
    /// <summary>
    /// An entry that can't be read becomes 0 and keeps its place. A doubled space takes a place in
    /// "1  1 1 ", which is otherwise one day short, but none in "1  0 1 1 ", where four days can be
    /// read without it.
    /// </summary>
    [Theory]
    [InlineData(null, "0000")]
    [InlineData("1 0 1 0 ", "1010")]
    [InlineData("1 1", "1100")]
    [InlineData("1 x 1 1 ", "1011")]
    [InlineData("1  1 1 ", "1011")]
    [InlineData("1  0 1 1 ", "1011")]
    [InlineData("2 1 -1 1 ", "0101")]
    public void A_damaged_year_loses_no_day_that_can_still_be_read(string? text, string flags) =>
        Assert.Equal(flags, string.Concat(DailyParser.ConvertStringToArray(text, 4)));

    [Theory]
    [InlineData(2024)]
    [InlineData(2001)]
    [InlineData(2077)]
    public void A_month_won_day_by_day_is_stored_under_any_clock(int year) => FrameRig.Run(rig =>
    {
        rig.SetDate(year, 12, 31);
        var daily = rig.LoadRecords().DailyProgress;
        // Runs backwards because IsBackgroundActive gives the latest day not yet won, as a day of
        // the year, and 0 once the month is complete.
        for (var day = 31; day >= 1; day--)
        {
            daily.TempDate = new DateTime(year, 12, day);
            Assert.Equal(daily.TempDate.DayOfYear, daily.IsBackgroundActive(year, 12));
            Assert.False(daily.IsMonthPassed(daily.TempDate));
            daily.SetWin();
        }

        var reloaded = rig.LoadRecords().DailyProgress;
        Assert.True(reloaded.IsMonthPassed(Clock.Today) && reloaded.IsDayPassed(Clock.Today.DayOfYear, year));
        Assert.Equal((31, 0), (reloaded.CountMonthPassed(Clock.Today), reloaded.IsBackgroundActive(year, 12)));
        Assert.Equal(0, reloaded.CountMonthPassed(new DateTime(year, 11, 30)));
    });

    [Fact]
    public void A_later_month_can_be_looked_at_on_the_last_day_of_a_leap_year() => FrameRig.Run(rig =>
    {
        rig.SetDate(2028, 12, 31);
        // A month still to come is answered with today's number, 366, though 2029 has only 365
        // days.
        Assert.Equal(366, rig.LoadRecords().DailyProgress.IsBackgroundActive(2029, 1));
    });

    [Theory]
    [InlineData(99, 10, 99)]
    [InlineData(1700, 1660, 4659)]
    [InlineData(4660, 4660, 9999)]
    public void A_day_draws_a_level_near_the_players_and_keeps_it(int reached, int min, int max) => FrameRig.Run(rig =>
    {
        var records = rig.LoadRecords();
        var daily = records.DailyProgress;
        records.Progress.MaxLevel = reached;
        // The levels are random, so 200 draws make a wrong bound likely to show.
        Assert.All(Enumerable.Range(0, 200), _ => Assert.InRange(daily.GetRandomLevel(), min, max));
        var drawn = daily.Level;

        records.Progress.MaxLevel = 150;
        daily.GenerateLevel();
        Assert.Equal(drawn, daily.Level);
        // Another day is needed for a new draw; it then follows the present level, 150, and gives
        // 100 to 199.
        daily.TempDate = daily.TempDate.AddDays(-1);
        daily.GenerateLevel();
        Assert.InRange(daily.Level, 100, 199);
    });
}
