/*
 * Follows the event banner on the menu from locked to unlocked, together with the invitation, the
 * countdowns and the rate prompt that depend on the same menu. The tests move the game's clock by
 * hand and then run frames, because the menu reacts to a changed minute and popups open only after
 * some time. Several of them leave the menu at an awkward moment and check that a popup due then
 * is neither shown over the next window nor lost. Progress, remote values and stored flags are set
 * up before the game starts.
 */
using System.Globalization;

namespace Tovrin.Tests;

public class BannerTests
{
    /// <summary>
    /// Read anew at each use, so it follows the current Primary instance, also in the test that
    /// runs two games.
    /// </summary>
    private static IUIFactory Windows => Primary.instance.uiFactory;

    [Fact]
    public void The_banner_unlocks_at_its_level_and_each_event_invites_once() => Play.Fresh(
        game =>
        {
            var banner = game.ShowEventBanner();
            game.Run(3);
            // The text shows one more than the EventUnlock value: with 14 it promises level 15,
            // and the banner opens once MaxLevel is 14.
            Assert.Equal("Unlocks at level 15", banner.unlockLevelText.text.Text);
            Assert.False(banner.playEventMenuButtons.Node.IsLive || banner.eventTimers.Node.IsLive);
            Assert.Equal(WindowId.None, Windows.CurrentPopup);
            game.SaveScreen("event-banner-locked");

            Primary.instance.progressService.Progress.MaxLevel = 14;
            Jump(game);
            game.AwaitPopup(WindowId.EventPopup);
            Assert.False(banner.locked.IsLive);
            game.SaveScreen("event-invitation");
            game.Back();
            game.RunUntil(() => game.CanTap(banner.playEventMenuButtons));
            game.SaveScreen("event-banner");

            // Another refresh in the same event must not invite again; three seconds leave time
            // for a second popup to appear.
            Jump(game);
            game.Run(3);
            Assert.Equal(WindowId.None, Windows.CurrentPopup);

            // Fourteen days after 18 March it is 1 April, so the next event invites in turn, while
            // the menu keeps the same banner object.
            Jump(game, days: 14);
            game.AwaitPopup(WindowId.EventPopup);
            Assert.Equal("Easter", game.Find<EventPopup>().titleText.Text);
            Assert.Same(banner, Assert.Single(Director.FindAll<EventBanner>()));
            // Two invitations were shown by now, but event_start was logged once, for the event
            // with id 3.
            Assert.Single(game.EventNames(), name => name == "event_start");
            Assert.Equal("3", (string?)game.LastEvent("event_start")["parameters"]!["event_id"]);
        },
        setup => setup.AtLevel(13).WithRemoteValues(("EventUnlock", "14")).GetsInvitations = true);

    /// <summary>
    /// Only a stored 1 silences the notice here. A 2 is treated like 0, so the opening is still
    /// announced.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_event_is_announced_as_it_opens_unless_it_was_stored_as_open(int stored, bool announced) =>
        Play.Fresh(
            game =>
            {
                game.OpenGame();
                game.Run(1);
                Assert.Equal(announced, Director.FindAll<Notify>().Any(notice => notice.Node.IsLive));
            },
            setup => setup.AtLevel(20).Preferences[EventBanner.EventUnlockedKey] = stored);

    [Fact]
    public void Leaving_in_the_middle_of_the_unlock_clip_loses_neither_the_button_nor_the_invitation() => Play.Fresh(
        game =>
        {
            // IsUnlocked turns true while the clip still plays, so the click right after it leaves
            // the menu in the middle.
            game.RunUntil(() => EventBanner.IsUnlocked);
            game.Click<StandardButton>(button => button.Node.Name == "awards");
            game.AwaitWindow<DailyYearWindow>();
            game.Back();
            game.AwaitPopup(WindowId.EventPopup);
            game.Back();
            var banner = game.ShowEventBanner();
            // The clip was cut short, so its end state has to be there without it: no lock, and a
            // button at full opacity that OpenStamps can then use.
            Assert.Equal((false, 1f), (banner.locked.IsLive, banner.playEventMenuButtons.Node.Opacity));
            game.OpenStamps();
        },
        setup => setup.AtLevel(20).GetsInvitations = true);

    [Fact]
    public void The_countdowns_show_what_is_left_and_stop_at_zero() => Play.Fresh(
        game =>
        {
            game.AwaitPopup(WindowId.EventPopup);
            var (invitation, banner) = (game.Find<EventPopupTimer>(), game.Find<EventBanner>().eventTimers);
            string Shown(DateTime now)
            {
                game.Time.UtcNow = new DateTimeOffset(now, TimeSpan.Zero);
                // Lets a little over a second pass so that the labels refresh. With 6 seconds left
                // when the clock was set, the seconds then read 05 or 04.
                game.Run(1.1f);
                Label[] labels = [banner.dayText, banner.hourText, banner.minText, invitation.timerText];
                return string.Join(' ', labels.Select(label => label.Text));
            }

            var end = new DateTime(2026, 4, 1);
            Assert.Matches("^3 4 5 03:04:05:0[45]$", Shown(end - new TimeSpan(3, 4, 5, 6)));
            // Past the end the difference is negative, and the labels must stay at zero rather
            // than count up again or show a minus sign.
            Assert.Equal("0 0 0 00:00:00:00", Shown(end + new TimeSpan(3, 4, 5, 6)));
        },
        setup => setup.WithEvents().GetsInvitations = true);

    // The event ends at local midnight, and what is left of it is real time, across a change to or from summer time.
    [Theory]
    [InlineData("2027-10-31T00:59:30Z", "Europe/Berlin", "0 22 0 00:22:00")]
    [InlineData("2027-10-31T01:00:30Z", "Europe/Berlin", "0 21 59 00:21:59")]
    [InlineData("2027-03-28T00:30:30Z", "Europe/Berlin", "3 21 29 03:21:29")]
    [InlineData("2027-03-28T00:30:30Z", "UTC", "3 23 29 03:23:29")]
    public void The_countdowns_count_real_time_across_a_change_of_summer_time(string now, string zone, string shown) =>
        Play.Fresh(
            game =>
            {
                game.AwaitPopup(WindowId.EventPopup);
                var (invitation, banner) = (game.Find<EventPopupTimer>(), game.Find<EventBanner>().eventTimers);
                // Sets the row's moment again, so that the time spent waiting for the popup
                // doesn't count.
                game.Time.UtcNow = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
                game.Run(1.1f);
                Label[] labels = [banner.dayText, banner.hourText, banner.minText, invitation.timerText];
                // In Berlin, October 2027 ends at 23:00 UTC on the 31st. From 00:59:30 UTC that is
                // 22:00:30, and a minute later 21:59:30, although the local clock has gone back
                // from 02:59 to 02:00 between them. March ends at 22:00 UTC there, two hours
                // before the UTC row, which gives 21:29 instead of 23:29.
                Assert.Matches($"^{shown}:(30|29|28)$", string.Join(' ', labels.Select(label => label.Text)));
            },
            setup =>
            {
                setup.WithEvents().World.Time.UtcNow = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
                setup.World.Time.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
                setup.GetsInvitations = true;
            });

    [Fact]
    public void The_rate_prompt_comes_once_after_its_delay_and_never_over_a_menu_that_is_leaving()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                game.Time.Advance(TimeSpan.FromMinutes(4));
                game.Click(game.ShowEventBanner().playEventMenuButtons);
                // The delay of 5 minutes is reached here, 4 + 1, just after the click that makes
                // the menu leave, so the prompt has to wait until Back brings the menu again.
                game.Time.Advance(TimeSpan.FromMinutes(1));
                game.AwaitWindow<EventStampWindow>();
                Assert.Equal(WindowId.None, Windows.CurrentPopup);
                game.Back();
                game.AwaitPopup(WindowId.Rating);
            },
            setup => setup.WithEvents().WithRemoteValues(("RateUsDelay", "5")));
        // The second game starts from the same folder and so from what the first one stored. Six
        // minutes would be past the delay, yet no prompt may come.
        Play.In(folder, game =>
        {
            game.Time.Advance(TimeSpan.FromMinutes(6));
            game.Run(3);
            Assert.Equal((WindowId.Menu, WindowId.None), (Windows.CurrentWindow, Windows.CurrentPopup));
        });
    }

    [Fact]
    public void An_invitation_that_falls_due_as_the_menu_leaves_waits_for_the_next_menu() => Play.Fresh(
        game =>
        {
            game.ShowEventBanner();
            // 1 April makes the Easter invitation due. After 0.85 seconds it has not opened yet,
            // so the tap on the play button gets in first.
            Jump(game, days: 14);
            game.Run(0.85f);
            game.Tap(game.Find<PlayEventMenuButton>());
            game.AwaitWindow<EventStampWindow>();
            Assert.Equal(WindowId.None, Windows.CurrentPopup);
            game.Back();
            game.AwaitPopup(WindowId.EventPopup);
        },
        setup =>
        {
            setup.WithEvents().GetsInvitations = true;
            // Marks the March invitation as already given, so that the only one to come is the one
            // for April.
            setup.Preferences[BannerController.InvitationKey(EventId.StPatrickDay, 2026)] = 1;
        });

    [Fact]
    public void The_development_page_swaps_the_banner_for_a_month_and_ignores_anything_else() => Play.Fresh(
        game =>
        {
            game.RunUntil(() => game.HasBooted && Director.Find<EventBanner>() != null);
            game.Click<Button>(button => button.Node.Name == "Events");
            var button = game.Find<DebugEventButton>();
            // Only "10" is a month here and brings Halloween. The other texts are out of range, no
            // number or empty, and must leave that one banner in place.
            foreach (var text in new[] { "10", "13", "0", "x", "" })
            {
                button.inputField.Text = text;
                game.Click(button);
                Assert.Equal(EventId.Halloween, Assert.Single(Director.FindAll<EventBanner>()).eventId);
            }

            Assert.Equal(2, game.Find<CustomScroll>().currentBannersCount);
            var token = game.Find<EventCellElement>();
            // A click on the token swaps its number for the check mark.
            game.Click(token);
            Assert.Equal((true, false), (token.checkMark.IsLive, token.numberText.Node.IsLive));
            game.SaveScreen("dev-events");
        },
        setup => setup.WithEvents().WithBench());

    /// <summary>Moves the date on to another minute, which makes the menu refresh.</summary>
    private static void Jump(HeadlessGame game, int days = 0) => game.Time.UtcNow += new TimeSpan(days, 0, 1, 0);
}
