/*
 * Plays the calendar screens in a headless game, with the clock, the won days and the remote
 * values set by the second lambda of each Play.Fresh call. The first lambda then opens the
 * calendar, acts through taps and clicks, and reads button texts, icons and the current window.
 * Progress is checked through Records, since a started day shows there as the mode and TempDate.
 */
namespace Tovrin.Tests;

public class CalendarTests : DailyTest
{
    [Theory]
    [InlineData(2026, 3, 6, 31, "March 2026")]
    [InlineData(2024, 2, 3, 29, "February 2024")]
    [InlineData(2025, 9, 0, 30, "September 2025")]
    public void A_month_starts_under_its_weekday(int year, int month, int blanks, int days, string title) => Play.Fresh(
        game =>
        {
            var calendar = game.OpenCalendar();

            // Weeks begin on Monday and the cells before the 1st are hidden. March 1, 2026 is a
            // Sunday, so six cells stay blank; September 1, 2025 is a Monday, so none do.
            Assert.Equal(blanks, calendar.dailyButtons.TakeWhile(cell => !cell.IsVisible).Count());
            Assert.Equal(Days(year, month, days), calendar.dailyButtons.Where(c => c.IsVisible).Select(c => c.date));
            // Title, seven weekdays and the first day make nine texts. Finding "1" straight after
            // "Sun" also shows that blank cells carry no visible text.
            Assert.Equal([title, "Mon", "Tue", "Wed", "Thu", "Fri", "Sat", "Sun", "1"], Texts(calendar).Take(9));
        },
        setup => Player(setup, new DateTime(year, month, 10)));

    [Fact]
    public void The_introduction_comes_once_and_the_back_key_leads_home() => Play.Fresh(
        game =>
        {
            game.OpenCalendar();
            Assert.Equal(WindowId.HowToPlayDailyChallenge, Windows.CurrentPopup);
            game.Run(1);
            game.SaveScreen("daily-how-to-play");
            // The first press closes the introduction and leaves the calendar open; the second one
            // goes home.
            game.Back();
            game.Run(1);
            game.Back();
            Assert.Equal(WindowId.Menu, Windows.CurrentWindow);

            game.OpenCalendar();
            // Opening the calendar again in the same game must not bring the introduction back.
            Assert.Equal(WindowId.None, Windows.CurrentPopup);
        },
        setup => Player(setup, March18).Preferences.Remove(DailyMonthWindow.TutorialDaily));

    [Fact]
    public void The_latest_open_day_is_selected_and_neither_a_won_nor_a_future_one_starts() => Play.Fresh(
        game =>
        {
            game.OpenCalendar();
            var play = game.Find<DailyMonthWindow>().playDailyButton;
            // Of the 18 days so far, only 5, 10 and 15 are not won, so the 15th is the latest open
            // one. Being past, it shows the ad icon.
            Assert.Equal(["Play", "March 15"], Texts(play));
            Assert.True(play.adIcon!.IsLive);
            game.SaveScreen("daily-calendar");

            game.Tap(game.Day(17));
            // The 17th is won, so tapping it leaves the selection on the 15th.
            Assert.True(game.Day(15).backImage.IsLive);

            game.Click(game.Day(25));
            // Unlike a won day, a future one can be selected, but pressing play must neither show
            // an ad nor leave the calendar.
            game.PressDailyPlay();
            Assert.Equal(["Not open yet", "March 25"], Texts(play));
            Assert.True(play.Node.IsGreyed);
            Assert.False(game.Day(15).backImage.IsLive || play.adIcon.IsLive || game.IsAdShowing());
            Assert.Equal(WindowId.DailyMonth, Windows.CurrentWindow);
        },
        setup => Player(setup, March18).WithWonDays([.. Days(2026, 3, 18).Where(day => day.Day % 5 != 0)]));

    [Fact]
    public void A_past_day_starts_only_on_a_reward() => Play.Fresh(
        game =>
        {
            game.OpenCalendar();
            game.Click(game.Day(4));
            game.PressDailyPlay();
            // Closing the ad early earns no reward, so the day must not start.
            game.CloseAd();
            Assert.Equal(WindowId.DailyMonth, Windows.CurrentWindow);

            game.RunOutOfAds();
            game.PressDailyPlay();
            Assert.Equal(WindowId.NoAdsAndInternet, Windows.CurrentPopup);
            game.Click(game.Find<NoAdsAndInternetPopup>().closeButton);

            game.RestockAds();
            game.PressDailyPlay();
            game.WatchAd();
            Assert.Equal(ModeId.Daily, Records.Progress.ModeId);
            // TempDate holds the day being played, here the chosen 4th and not today's 18th.
            Assert.Equal(new DateTime(2026, 3, 4), Records.DailyProgress.TempDate);
        },
        setup => Player(setup, March18));

    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    public void At_midnight_the_year_ends_and_the_selected_day_becomes_a_past_one(string pastDays, bool costsAd) =>
        Play.Fresh(
            game =>
            {
                var calendar = game.OpenCalendar();
                var play = game.Find<DailyMonthWindow>().playDailyButton;
                Assert.False(play.adIcon!.IsLive);

                // Moves the clock from 23:50 to 00:10 on January 1, 2027 while the calendar is
                // open. The next step has to notice it.
                game.Time.UtcNow += TimeSpan.FromMinutes(20);
                game.Step();
                Assert.Equal(costsAd, play.adIcon.IsLive);
                // The selection stays on December 31, now a past day, and whether it costs an ad
                // depends on the remote value.
                Assert.Equal(["Play", "December 31"], Texts(play));

                game.Click(calendar.rightButton);
                // January 1 is the new today, so it starts without an ad in both cases.
                Assert.Equal(["Play", "January 1"], Texts(play));
                game.PressDailyPlay();
                Assert.Equal(ModeId.Daily, Records.Progress.ModeId);
            },
            setup => Player(setup, new DateTime(2026, 12, 31, 23, 50, 0))
                .WithRemoteValues(("RV_PastDaysDC", pastDays)));

    /// <summary>
    /// January 2023 and December 2050 are the ends under an ordinary clock. With the clock in 1999
    /// or 2077, the current year's January or December is the end instead.
    /// </summary>
    [Theory]
    [InlineData(2023, 1, "January 2023", "February 2023")]
    [InlineData(2050, 12, "November 2050", "December 2050")]
    [InlineData(1999, 1, "January 1999", "February 1999")]
    [InlineData(2077, 12, "November 2077", "December 2077")]
    public void The_arrows_stop_at_the_calendars_ends_under_any_clock(int year, int month, string left, string right) =>
        Play.Fresh(
            game =>
            {
                var calendar = game.OpenCalendar();
                game.Tap(calendar.leftButton);
                Assert.Equal(left, Texts(calendar)[0]);

                game.Tap(calendar.rightButton);
                // From December the left arrow did move, so the first right tap only returns there
                // and a second is needed to meet the end.
                if (month == 12)
                    game.Tap(calendar.rightButton);
                Assert.Equal(right, Texts(calendar)[0]);

                game.Click<DailyYearButton>();
                Assert.Equal($"{year}", game.AwaitWindow<DailyYearWindow>().yearController.navigationYearText.Text);
            },
            setup => Player(setup, new DateTime(year, month, 10)));
}
