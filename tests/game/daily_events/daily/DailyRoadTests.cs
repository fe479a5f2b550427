/*
 * Plays daily challenges from calendar to result, with boards won or moves spent for real. Play.In
 * keeps a player's saves in a folder, so that several game sessions can build on each other, while
 * Play.Fresh serves the tests that need one session. WinToday carries one day from the menu
 * through a win and back to the menu, which lets calls follow one another. Remote values set how
 * tight the move limit is.
 */
namespace Tovrin.Tests;

public class DailyRoadTests : DailyTest
{
    /// <summary>The test's solver finds a win, but not always a short one.</summary>
    private static readonly (string, string) GenerousLimit = ("MoveDC", "5");

    [Fact]
    public void A_month_won_day_by_day_over_restarts_earns_its_trophy()
    {
        using var folder = new TemporaryFolder();
        // Four sessions of seven days cover the 28 days of February 2026. Each opens the same
        // folder, so earlier wins must have been saved.
        foreach (var firstDay in new[] { 1, 8, 15, 22 })
        {
            Play.In(
                folder,
                game =>
                {
                    for (var day = firstDay; day < firstDay + 7; day++)
                        WinToday(game, day);
                },
                setup => Player(setup, new DateTime(2026, 2, firstDay)).WithRemoteValues(GenerousLimit));
        }

        Play.In(
            folder,
            game =>
            {
                game.Click<TrophiesButton>();
                // The elements count months from 0 and TrophyArt counts them from 1, so index 1
                // and month 2 are both February.
                var february = game.AwaitWindow<DailyYearWindow>().yearController.trophyElements[1];
                Assert.Equal(TrophyArt.Trophy(2, complete: true), february.trophyImage.Picture);

                game.Click(february);
                var calendar = game.AwaitWindow<DailyMonthWindow>().calendarController;
                Assert.Equal(DailyArt.WonGround, calendar.dailyBackgroundImages[0].image.Picture);
                Assert.Equal(28, calendar.dailyButtons.Count(cell => cell.starImage.IsLive));
                game.SaveScreen("daily-calendar-won");
            },
            setup => Player(setup, March18));
    }

    [Fact]
    public void A_win_counts_for_the_day_it_was_started_for_across_midnight_and_a_settings_save() => Play.Fresh(
        game =>
        {
            game.OpenCalendar();
            game.PressDailyPlay();
            game.WaitForBoard();
            // Midnight passes while the board is open, and the settings save follows while the day
            // is still unfinished. Neither may change the date that the win is credited to.
            game.Time.UtcNow += TimeSpan.FromMinutes(20);
            AllServices.Container.Single<ISaveLoadService>().SaveSettings();

            game.WinLevel();
            var result = game.AwaitWindow<DailyResult>();
            Assert.Contains("You completed the challenge for December 31!", Texts(result));
            Assert.True(Records.DailyProgress.IsWin(new DateTime(2026, 12, 31)));
            // Today is January 1 by now, and it must remain open.
            Assert.False(Records.DailyProgress.IsWin(Clock.Today));

            var fireworks = game.Find<ParticleAnimation>().particleSystem;
            game.RunUntil(() => fireworks.IsPlaying);
            game.Run(0.6f);
            game.SaveScreen("daily-result");
            game.Back();
            game.AwaitWindow<DailyMonthWindow>();
            game.Back();
            var banner = game.Find<DailyBanner>();
            game.RunUntil(() => banner.Node.IsLive);
            // The banner has moved on to the new day and offers it for play, since the win went to
            // the old one.
            Assert.Equal(["DAILY CHALLENGE", "January 1", "Play"], Texts(banner));
        },
        setup => Player(setup, new DateTime(2026, 12, 31, 23, 50, 0))
            .WithRemoteValues(GenerousLimit, ("StartIS", "0")));

    [Theory]
    [InlineData("0.3")]
    [InlineData("0")]
    public void Spent_moves_are_revived_until_only_a_fresh_start_is_left(string factor) => Play.Fresh(
        game =>
        {
            game.OpenCalendar();
            game.PressDailyPlay();
            var (board, notice) = (game.WaitForBoard(), game.Find<NoMoreMovesWindow>());
            var limit = board.dailySlider.SliderValue;
            // The solution is worked out before the first move and used up across both calls of
            // Spend, so a revival must leave the balls where they were.
            var moves = new Queue<Move>(MoveSearch.FindWin(Position.OfTubes(board.Targets), MoveSearch.NodeBudget)!);

            Spend(limit);
            game.Click<ReviveButton>();
            game.WatchAd();
            game.WaitForBoard();
            // The revival grants the two moves of ExtraMoveDC. As ExtraMoveDCMax is 1, running out
            // again must not offer another.
            Spend(2);
            Assert.False(notice.reviveButton.Node.IsLive);

            game.Click(notice.resultButtonDaily);
            // A fresh start brings back the full limit, not the two extra moves.
            Assert.Equal(limit, game.WaitForBoard().dailySlider.SliderValue);
            Assert.False(Records.DailyProgress.IsWin(March18));

            void Spend(int count)
            {
                // Checked before the loop because count is lowered there. It ties the bar to the
                // number of moves that bring up the notice.
                Assert.Equal(count, board.dailySlider.SliderValue);
                while (count-- > 0 && moves.TryDequeue(out var move))
                    game.Move(move.From, move.To);
                game.RunUntil(() => notice.Node.IsLive);
            }
        },
        setup => Player(setup, March18)
            .WithRemoteValues(("MoveDC", factor), ("ExtraMoveDC", "2"), ("ExtraMoveDCMax", "1")));

    [Theory]
    [InlineData(12)]
    [InlineData(999_999)]
    public void The_rule_states_the_limit_that_the_bar_starts_with(int storedLevel) => Play.Fresh(
        game =>
        {
            // Stores the day's level in advance, so that the board takes it instead of choosing
            // one. The key has to match the game's text for the date, which is why the noon time
            // is cut off.
            Preferences.SetInt($"{DailyProgress.DailyLevelKey}{March18.Date}", storedLevel);
            game.OpenCalendar();
            game.PressDailyPlay();
            var rule = game.Find<HowToPlayDaily>();
            game.RunUntil(() => rule.Node.IsLive);
            game.Run(1);

            Assert.Equal(storedLevel, game.Board().CurrentLevel);
            // The number stands between markup tags, and including their brackets keeps a limit of
            // 12 from matching inside 112.
            Assert.Contains($">{game.Board().dailySlider.SliderValue}<", rule.text.Text);
            game.SaveScreen("daily-rule");
        },
        setup => Player(setup, March18));

    /// <summary>
    /// Expects the menu on entry and the days before this one already won. The days must therefore
    /// be played in order from the 1st.
    /// </summary>
    private static void WinToday(HeadlessGame game, int day)
    {
        game.Time.UtcNow = new DateTimeOffset(2026, 2, day, 9, 0, 0, TimeSpan.Zero);
        // On the 8th this reads "7 / 28" in a new session, which proves that the first week was
        // loaded from the folder.
        Assert.Equal($"{day - 1} / 28", game.OpenCalendar().dailyMonthNumberText.text.Text);
        game.PressDailyPlay();
        game.WinLevel();

        var texts = Texts(game.AwaitWindow<DailyResult>());
        Assert.Contains($"You completed the challenge for February {day}!", texts);
        // The trophy text must appear with the 28th win and on no earlier day.
        Assert.Equal(day == 28, texts.Contains("Trophy won!"));
        game.Click<DailyBackButton>();
        game.AwaitWindow<DailyMonthWindow>();
        // Returns to the menu, where the banner is and where the next call starts.
        game.Back();

        var banner = game.Find<DailyBanner>();
        game.RunUntil(() => banner.Node.IsLive);
        Assert.Contains("Done", Texts(banner));
    }
}
