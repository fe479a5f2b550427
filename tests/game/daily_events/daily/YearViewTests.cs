/*
 * Drives the daily trophies window, which shows a year month by month, through a headless game.
 * Each test gives Play.Fresh a script and a setup that puts the date and the stored days in place
 * before the script runs. The script pages and taps, then compares the year window's labels and
 * pictures with the stored days and follows a month into its calendar, because both windows must
 * give the same count.
 */
namespace Tovrin.Tests;

public class YearViewTests : DailyTest
{
    [Fact]
    public void The_years_run_from_the_first_to_this_one_and_a_month_opens_its_calendar() => Play.Fresh(
        game =>
        {
            game.Click<TrophiesButton>();
            var years = game.AwaitWindow<DailyYearWindow>().yearController;
            var (left, right) = (years.buttonLeft, years.buttonRight);
            // Select is lazy, so the arrows are tapped only when ToList runs below, in array
            // order. 2026 and 2023 are the ends, where one more tap changes nothing, and the last
            // tap leaves 2024 on show for the checks that follow.
            var shown = new[] { right, left, left, left, left, right }.Select(arrow =>
            {
                game.Tap(arrow);
                return years.navigationYearText.Text;
            });
            Assert.Equal(["2026", "2025", "2024", "2023", "2023", "2024"], shown.ToList());

            var (february, march) = (years.trophyElements[1], years.trophyElements[2]);
            Assert.Equal(("29 / 29", TrophyArt.Trophy(2, true)), (february.text.Text, february.trophyImage.Picture));
            Assert.Equal(("30 / 31", TrophyArt.Trophy(3, false)), (march.text.Text, march.trophyImage.Picture));
            game.SaveScreen("daily-year");

            game.Click(march);
            // Thirty days of March 2024 are won, so the calendar offers the 31st, and TempDate has
            // to carry the year that was paged to, not today's.
            Assert.Equal(["Play", "March 31"], Texts(game.AwaitWindow<DailyMonthWindow>().playDailyButton));
            Assert.Equal(2024, Records.DailyProgress.TempDate.Year);
        },
        setup => Player(setup, March18).WithWonDays([.. Days(2024, 2, 29), .. Days(2024, 3, 30)]));

    /// <summary>
    /// Paging right from December 2026 puts the calendar in January 2027. The year window starts
    /// from today's date instead, and Back from it leads to the menu, not to the calendar.
    /// </summary>
    [Fact]
    public void It_opens_on_this_year_and_month_after_the_calendar_was_paged_into_the_next() => Play.Fresh(
        game =>
        {
            game.Click(game.OpenCalendar().rightButton);
            game.Click<DailyYearButton>();
            var years = game.AwaitWindow<DailyYearWindow>().yearController;
            Assert.Equal("2026", years.navigationYearText.Text);
            Assert.True(game.CanTap(years.trophyElements[11]));

            game.Click(years.buttonLeft);
            Assert.Equal("2025", years.navigationYearText.Text);
            game.Back();
            Assert.Equal(WindowId.Menu, Windows.CurrentWindow);
        },
        setup => Player(setup, new DateTime(2026, 12, 5)));

    [Theory]
    [InlineData("2", "2", "0 / 31")]
    [InlineData("-1", "-1", "0 / 31")]
    [InlineData("1", "2", "30 / 31")]
    public void Only_a_day_stored_as_won_counts_towards_the_trophy(string firstDays, string lastDay, string count) =>
        Play.Fresh(
            game =>
            {
                game.Click<TrophiesButton>();
                var january = game.AwaitWindow<DailyYearWindow>().yearController.trophyElements[0];
                Assert.Equal((count, TrophyArt.Trophy(1, false)), (january.text.Text, january.trophyImage.Picture));

                game.Click(january);
                var texts = Texts(game.AwaitWindow<DailyMonthWindow>());
                Assert.Contains(count, texts);
                Assert.DoesNotContain("Trophy won!", texts);
            },
            setup =>
            {
                // Builds 31 January entries and 334 zeros, the 365 days of 2026. Thirty "1" and a
                // final "2" count as 30, since neither 2, -1 nor 0 is a win.
                var january = string.Concat(Enumerable.Repeat(firstDays + " ", 30)) + lastDay + " ";
                var rest = string.Concat(Enumerable.Repeat("0 ", 365 - 31));
                Player(setup, March18).Preferences[DailyProgress.DailyKey + 2026] = january + rest;
            });
}
