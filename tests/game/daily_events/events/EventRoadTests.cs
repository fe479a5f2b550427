/*
 * Plays events from end to end: a whole event over several game starts, a game that runs across
 * New Year, and clocks set to odd years or to the limits of the calendar. The tests win cells
 * through the stamp window and then read the result where a player would see it, in the banner,
 * the countdown and the awards. Where a test restarts the game, a shared temporary folder carries
 * the progress from one run to the next, so the runs must come in order.
 */
using System.Globalization;

namespace Tovrin.Tests;

public class EventRoadTests
{
    [Fact]
    public void A_whole_event_is_won_for_its_four_envelopes_with_a_restart_after_each()
    {
        using var folder = new TemporaryFolder();
        for (var run = 1; run <= EventData.StampCount; run++)
        {
            // A copy for each round, since the lambdas would otherwise share the loop's single
            // variable.
            var stamp = run;
            // Stamp 1 is won on 11 March and stamp 4 on 14 March, which are the dates the awards
            // must list at the end.
            Play.In(folder, game => WinStamp(game, stamp), setup => setup.WithEvents().OnDay(new(2026, 3, 10 + stamp)));
        }

        Play.In(folder, game =>
        {
            Assert.True(game.ShowEventBanner().playEventMenuButtons.checkMark.IsLive);
            game.SaveScreen("event-banner-won");
            var window = game.OpenStamps();
            Assert.All(window.stampControllers, stamp => Assert.True(stamp.stampFull.Node.IsLive));
            // With nothing left to win, neither the play button nor the countdown may stay.
            Assert.False(window.eventPlayButton.Node.IsLive || window.eventTimer.Node.IsLive);
            game.SaveScreen("event-complete");

            game.Click(window.awardsButton);
            var rows = game.AwaitWindow<AwardsWindow>().awardController.awardElements.Where(row => row.Node.IsLive);
            Assert.Equal(["11/3/2026", "12/3/2026", "13/3/2026", "14/3/2026"], rows.Select(row => row.dateText.Text));
        });
    }

    [Fact]
    public void A_game_that_runs_into_the_new_year_opens_its_own_cell_and_both_events_stay_in_reach() => Play.Fresh(
        game =>
        {
            var window = game.OpenStamps();
            // The hour passes while the level is played, so the game starts at 23:30 in 2026 and
            // ends at 00:30 in 2027. The cell still belongs to the event it was started for: 17 +
            // 1 = 18.
            game.WinEventCell(whilePlaying: () => game.Time.UtcNow += TimeSpan.FromHours(1));
            Assert.Equal(18, game.Events().GetEventDataFromYear(2026, EventId.Christmas).CountPassed());
            Assert.Equal(("0", "0", "0"), Fields(window.eventTimer));

            game.Back();
            game.AwaitPopup(WindowId.EventPopup);
            game.AcceptInvitation();
            Assert.Equal((2027, EventId.ChineseNewYear), (game.Events().CurrentYear, game.Events().CurrentEventId));
            // From shortly after 00:30 on 1 January to 1 February there are 30 days and just under
            // 23 hours 30 minutes, hence 29 minutes.
            Assert.Equal(("30", "23", "29"), Fields(window.eventTimer));
            Assert.True(window.eventPlayButton.Node.IsLive);
            game.WinEventCell();

            game.Back();
            // Accepting the new event doesn't take the old one away: the menu still offers
            // Christmas with its 18 cells, and the cell won after midnight is counted in 2027.
            Assert.Equal(EventId.Christmas, game.ShowEventBanner().eventId);
            game.OpenStamps();
            Assert.Equal(18, game.Events().GetCurrentEventData().CountPassed());
            Assert.Equal(1, game.Events().GetEventDataFromYear(2027, EventId.ChineseNewYear).CountPassed());
        },
        setup =>
        {
            setup.WithEvents().WithOpenCells(17, month: 12).OnDay(new(2026, 12, 31, 23, 30, 0)).GetsInvitations = true;
            // Christmas has already invited, so the popup awaited after midnight can only be the
            // new year's event.
            setup.Preferences[BannerController.InvitationKey(EventId.Christmas, 2026)] = 1;
        });

    [Theory]
    [InlineData(2001)]
    [InlineData(2077)]
    public void A_wrong_clock_loses_no_stamp(int year) => Play.Fresh(
        game =>
        {
            game.OpenStamps();
            game.WinEventCell();
            game.AwaitPopup(WindowId.Envelope);
            game.Back();
            game.Click<AwardsButton>();
            var awards = game.AwaitWindow<AwardsWindow>().awardController;
            // Fifteen cells were open, so one win completes the stamp. Its award must be listed
            // under the clock's own year, however far off that is.
            Assert.Equal($"5/6/{year}", awards.awardElements.Single(row => row.Node.IsLive).dateText.Text);
        },
        setup => setup.WithEvents().WithOpenCells(15, month: 6, year).OnDay(new(year, 6, 5)));

    // An event that would end past the calendar's last day has no end, so there is nothing to count down.
    [Theory]
    [InlineData("9999-12-31T12:00:00Z", "UTC", null)]
    [InlineData("9999-12-31T23:30:00Z", "Europe/Berlin", null)]
    [InlineData("0001-01-01T00:00:00Z", "UTC", "^30 23 59$")]
    [InlineData("0001-01-01T00:00:00Z", "America/New_York", "^31 [45] [0-9]+$")]
    public void The_game_starts_and_counts_down_on_the_calendars_first_and_last_days(
        string now, string zone, string? left) => Play.Fresh(
        game =>
        {
            var window = game.OpenStamps();
            // A null pattern stands for an event without an end, where the countdown is hidden
            // instead of showing zeros.
            Assert.Equal(left != null, window.eventTimer.Face.IsActive);
            var (days, hours, minutes) = Fields(window.eventTimer);
            if (left != null)
                Assert.Matches(left, $"{days} {hours} {minutes}");
            game.WinEventCell();
            game.Back();

            var calendar = game.OpenCalendar();
            // December 9999 has no next month, so paging and the year window have to cope with the
            // edge as well.
            game.Tap(calendar.rightButton);
            game.Tap(calendar.leftButton);
            game.Click<DailyYearButton>();
            game.AwaitWindow<DailyYearWindow>();
        },
        setup =>
        {
            setup.WithEvents().World.Time.UtcNow = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
            setup.World.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
            setup.Preferences[DailyMonthWindow.TutorialDaily] = 1;
        });

    /// <summary>
    /// Wins one stamp, counted from 1, in a game where the stamps before it are complete and its
    /// own cells are all closed. Pages and pictures count from 0, hence stamp - 1.
    /// </summary>
    private static void WinStamp(HeadlessGame game, int stamp)
    {
        var window = game.OpenStamps();
        Assert.Equal((stamp - 1, true), (window.pageScroller.CurrentPage, window.endText.IsLive));
        for (var cell = 0; cell < EventData.CellCount; cell++)
            game.WinEventCell();

        game.AwaitPopup(WindowId.Envelope);
        Assert.Same(EventArt.Stamp(3, stamp - 1), game.Find<EnvelopePopup>().stampImage.Picture);
        game.Click<CloseEnvelopeButton>();
        // After any stamp but the last, the window itself moves on to the next page and can be
        // played at once; after the last, the banner has to show the event as won.
        if (stamp < EventData.StampCount)
        {
            Assert.Equal((stamp, true), (window.pageScroller.CurrentPage, window.eventPlayButton.Node.IsLive));
            Assert.True(window.endText.IsLive);
            game.Run(1);
            game.SaveScreen("event-stamp-after-envelope");
            return;
        }

        game.Click(window.defaultBackButton);
        Assert.True(game.ShowEventBanner().playEventMenuButtons.wonText.IsLive);
    }

    private static (string, string, string) Fields(EventTimer timer) =>
        (timer.dayText.Text, timer.hourText.Text, timer.minText.Text);
}
