/*
 * Takes a headless game through the daily challenge, the event, the passing months and the
 * leaderboard, handing each screen it rests on to the stop callback. The set-up methods shape the
 * player before the run, and each walk then drives one run as a single long sequence. A step
 * starts from the screen that the step before left open, so a stop cannot be moved without the
 * clicks and leaves around it. The game's clock is shared state as well: WalkSeasons and
 * WalkLeaderboard move it forward between screens.
 */
namespace Tovrin.Harness;

/// <summary>The legs through all that follows the calendar: daily challenges, events and the leaderboard.</summary>
public static partial class Tour
{
    /// <summary>
    /// February 2026 has 28 days, so days 1 to 28 make it a month won in full, which WalkDaily
    /// later shows as "calendar-won".
    /// </summary>
    private static void AsDailyPlayer(GameSetup setup) =>
        setup.AtLevel(10).WithWonDays([.. Enumerable.Range(1, 28).Select(day => new DateTime(2026, 2, day))]);

    private static void AsEventPlayer(GameSetup setup)
    {
        // With one cell short of the full count, the single WinEventCell in WalkEvents is enough
        // to bring the envelope.
        setup.WithEvents().WithOpenCells(EventData.CellCount - 1).GetsInvitations = true;
        // Without this key the player has not yet seen the instructions, which ReadPages in
        // WalkEvents expects to find open.
        setup.Preferences.Remove(EventStampWindow.EventHowToPlayKey);
    }

    private static void WalkDaily(HeadlessGame game, TourStop stop)
    {
        game.ShowEventBanner();
        game.Arrive(stop, "event-locked");
        game.Click(game.Find<Carousel>().Dots.Buttons[0]);

        game.OpenCalendar();
        // The rules open over the calendar, so they are read and closed before the calendar itself
        // gets its stop.
        game.ReadPages(stop, "daily-rules");
        game.Arrive(stop, "calendar");
        game.Click(game.Day(25));
        game.Arrive(stop, "calendar-future");

        game.Click<DailyYearButton>();
        var trophies = game.AwaitWindow<DailyYearWindow>().yearController.trophyElements;
        game.Arrive(stop, "trophies");
        game.Click(trophies[1]);
        var calendar = game.AwaitWindow<DailyMonthWindow>().calendarController;
        game.Arrive(stop, "calendar-won");

        game.Click(calendar.rightButton);
        game.PressDailyPlay();
        var rule = game.Find<HowToPlayDaily>();
        // The rule is found first and waited for afterwards, because being found does not yet mean
        // that it is live on screen.
        game.RunUntil(() => rule.Node.IsLive);
        game.Arrive(stop, "daily-limit", rule.Show);
        game.AcceptDailyRule();
        game.RunOutOfDailyMoves(stop);

        game.WinLevel();
        game.AwaitWindow<DailyResult>();
        game.Run(SettleSeconds);
        // An ad may or may not follow the win; closing it only when it shows lets both courses
        // reach the result.
        if (game.IsAdShowing())
            game.CloseAd();
        game.Arrive(stop, "daily-result", () =>
        {
            // The message is built on the label's own opening words, which a change of language has just put back.
            var message = game.Find<DailyCongratulationText>();
            message.CleanUp();
            Localization.Relocalize();
            message.UpdateText();
            game.Run(0.1f);
        });

        game.Leave();
        game.AwaitWindow<DailyMonthWindow>();
        game.Run(3 * SettleSeconds);
        game.Leave();
        game.AwaitHome();
        game.Arrive(stop, "home-daily-won");
    }

    /// <summary>
    /// Shows both forms of the window without playing the moves away, then gives the moves back so
    /// that WalkDaily can still win the same level.
    /// </summary>
    private static void RunOutOfDailyMoves(this HeadlessGame game, TourStop stop)
    {
        var moves = game.WaitForBoard().dailySlider;
        var limit = moves.SliderValue;
        game.Arrive(stop, "daily-play");

        moves.UpdateSlider(0);
        var allowed = Primary.instance.progressService.RemoteConfigData.ExtraMoveDCMax;
        // The window is opened once with no extra moves taken and once with the number that the
        // remote settings allow. The count is set before Show, so the window opens on it.
        foreach (var (name, taken) in new[] { ("out-of-moves", 0), ("out-of-extra-moves", allowed) })
        {
            NoMoreMovesWindow.dailyExtraMovesCount = taken;
            Windows.Show(WindowId.NoMoreMoves);
            // Lets the window's countdown run its full length, so the stop shows its end and not a
            // passing number.
            game.Run(NoMoreSpaceCountDown.Seconds);
            game.Arrive(stop, name, game.Find<ReviveButton>().SetReviveDailyText);
            Windows.Hide(WindowId.NoMoreMoves);
            game.Run(SettleSeconds);
        }

        moves.UpdateSlider(limit);
    }

    private static void WalkEvents(HeadlessGame game, TourStop stop)
    {
        game.AwaitPopup(WindowId.EventPopup);
        game.Arrive(stop, "invitation");
        var window = game.AcceptInvitation();
        game.ReadPages(stop, "event-rules");
        game.Arrive(stop, "stamp");

        game.Click(window.awardsButton);
        game.AwaitWindow<AwardsWindow>();
        game.Arrive(stop, "no-awards");
        game.Click<EventStampButton>();
        game.AwaitWindow<EventStampWindow>();

        // The callback stops in the middle of the level, since WinEventCell returns only once the
        // cell is won.
        game.WinEventCell(whilePlaying: () => game.Arrive(stop, "event-play"));
        game.AwaitPopup(WindowId.Envelope);
        game.Arrive(stop, "envelope");
        game.Leave();

        game.Click(window.awardsButton);
        game.AwaitWindow<AwardsWindow>();
        game.Arrive(stop, "awards");
    }

    /// <summary>Every month has a name and an event of its own.</summary>
    private static void WalkSeasons(HeadlessGame game, TourStop stop)
    {
        // The number only names the stops; the clock decides what is shown. The two agree because
        // this leg starts on 28 January 2026: pass 1 is January, pass 2 is 28 February. Day 28
        // exists in every month, so AddMonths never has to shorten the date.
        for (var month = 1; month <= MonthNames.Count; month++)
        {
            game.AwaitHome();
            game.Arrive(stop, $"home-in-month-{month}");
            game.OpenStamps();
            game.Arrive(stop, $"stamps-in-month-{month}");
            game.Leave();

            game.AwaitHome();
            game.Click(game.Find<Carousel>().Dots.Buttons[0]);
            game.OpenCalendar();
            game.Arrive(stop, $"calendar-in-month-{month}");
            game.Leave();
            game.Time.UtcNow = game.Time.UtcNow.AddMonths(1);
        }
    }

    private static void WalkLeaderboard(HeadlessGame game, TourStop stop)
    {
        game.OpenLeaderboard();
        game.Arrive(stop, "leaderboard-empty");
        game.OpenMedals();
        game.Arrive(stop, "no-medals");
        game.Leave();
        game.Leave();

        // The boards stop while the leaderboard is closed, so it is the next opening that meets
        // the outage. They run again before the score is added.
        game.Boards.IsRunning = false;
        game.Time.UtcNow += TimeSpan.FromHours(1);
        game.OpenLeaderboard();
        game.Arrive(stop, "leaderboard-offline");
        game.Leave();

        game.Boards.IsRunning = true;
        ManagerLeaderboard.instance.addScore(3);
        game.OpenLeaderboard();
        game.Arrive(stop, "leaderboard");
        var countries = game.OpenCountries();
        // Each line takes its country's name when it is made, so a repeat has to build the whole
        // list again.
        game.Arrive(stop, "countries", () => countries.scroller.setData(
            UiUpdateCountry.COUNTRY_CODES.Select(code => new StructLineCountry(code, UiUpdateCountry.NameOf(code)))));
        game.Leave();
        game.Leave();

        // The month's first day closes the month; the week in which the player scored is by then long past.
        game.Time.UtcNow = new DateTimeOffset(2026, 4, 1, 12, 0, 0, TimeSpan.Zero);
        game.OpenLeaderboard();
        var medals = UiAchievements.instance;
        // The pattern is false both while the window is missing and while it cannot yet be used,
        // so no separate null check is needed.
        game.RunUntil(() => Director.Find<UiLastMonth>() is { interactable: true });
        game.Arrive(stop, "last-month");
        game.Leave();
        game.ReadBanner(stop, "last-week", DataPrimary.instance.pf_notify_last_week());

        game.OpenMedals();
        foreach (var tab in new[] { BoardTab.Week, BoardTab.Month, BoardTab.Country })
        {
            game.ChooseTab(medals.tabs[tab]);
            // To renew its texts the medals screen is closed and reopened, and the tab chosen
            // again, so the repeat ends on the tab that the stop is named after.
            game.Arrive(stop, $"medals-{tab}", () =>
            {
                game.Leave();
                game.OpenMedals();
                game.ChooseTab(medals.tabs[tab]);
            });
        }
    }
}
