/*
 * Plays won levels in a headless game and checks what the win screen shows, where its buttons lead
 * and what progress is kept. Each test starts its own game through Play and picks the starting
 * level with AtLevel. Stored levels count from zero and labels from one, so AtLevel(9) plays
 * "Level 10" and a win stores 10. Most waiting is done by AwaitWinButtons, because the screen
 * ignores presses until its bars have filled.
 */
namespace Tovrin.Tests;

/// <summary>What follows a won level.</summary>
public sealed class WinScreenTests
{
    private static PlayerProgress Progress => Primary.instance.progressService.Progress;

    [Fact]
    public void A_win_fills_both_bars_before_it_lets_the_player_go_on() => Play.Fresh(
        game =>
        {
            // Taken before the win, so the test can watch the screen from the moment its bars
            // appear.
            var screen = UiMainWin.instance;
            game.WinFromHome();
            game.RunUntil(() => screen.xp.Node is { IsLive: true, Opacity: > 0 });
            // These are still the values from before the win. The theme bar's 0.4 fits a scale
            // that starts at 7, not at 0: (9 - 7) / (12 - 7).
            Assert.Equal(("0/9", "9/12", 0.4f), (screen.xp.txt.Text, screen.theme.txt.Text, screen.theme.bar.Value));

            // Back and a tap on the next button come while the bars are filling. The window must
            // stay Result, or the player could leave before the gain is shown.
            game.Run(0.4f);
            game.Back();
            game.Tap(screen.next);
            Assert.Equal(WindowId.Result, Primary.instance.uiFactory.CurrentWindow);

            game.AwaitWinButtons();
            game.Run(0.4f);
            game.SaveScreen("win");
            // The win adds 3 to the first bar and one level to the theme, which moves its bar to
            // (10 - 7) / (12 - 7) = 0.6.
            Assert.Equal(("3/9", "10/12", 0.6f), (screen.xp.txt.Text, screen.theme.txt.Text, screen.theme.bar.Value));
            Assert.Equal(("Chapter 1", "Level 10", "Level 11"), Names(screen));

            // Six seconds let the motion end. After the screenshot and one more step Draw must
            // return nothing, so a screen at rest may not keep asking to be drawn.
            game.Run(6);
            game.Screenshot().Dispose();
            game.Step();
            Assert.Empty(game.Draw());

            // The second press follows at once and must not count: the level ends at 10, not 11.
            game.Click(screen.next);
            game.Tap(screen.next);
            Assert.Equal((WindowId.Game, 10), (Primary.instance.uiFactory.CurrentWindow, Progress.CurrentLevel));
        },
        setup => setup.AtLevel(9));

    [Fact]
    public void The_celebration_waits_for_the_ad_that_follows_the_game_but_the_win_does_not() => Play.Fresh(
        game =>
        {
            var screen = UiMainWin.instance;
            // StartIS is set to 0 here, which lifts the waiting time that would otherwise keep an
            // interstitial from following this first game.
            game.Click(game.AwaitHome().playButton);
            game.SolveLevel();
            game.RunUntil(game.IsAdShowing);
            // Five seconds under the ad would be enough for a celebration to play unseen. The
            // screen must still be hidden, yet the saved progress already holds the win, so it
            // does not depend on the ad being closed.
            game.Run(5);
            Assert.False(screen.isShown);
            Assert.Equal(10, Primary.instance.saveLoadService.LoadProgress()!.MaxLevel);

            game.Back();
            game.RunUntil(() => screen.xp.Node is { IsLive: true, Opacity: > 0 });
            // The bar starts from its old value after the ad, which shows that nothing ran behind
            // it.
            Assert.Equal("0/9", screen.xp.txt.Text);
        },
        setup => setup.AtLevel(9).WithRemoteValues(("StartIS", "0")));

    [Fact]
    public void A_replay_leads_to_the_level_after_it_and_home_still_plays_the_furthest() => Play.Fresh(
        game =>
        {
            // Row 20 is the level labelled "Level 21". The next label follows the replayed level
            // and not the furthest one, which is 24.
            game.OpenChapter(1);
            game.Click<LineLevel>(row => row.Level == 20);
            game.WinLevel();
            var screen = game.AwaitWinButtons();
            Assert.Equal(("Chapter 2", "Level 21", "Level 22"), Names(screen));

            game.Click(screen.exit);
            game.Click(game.AwaitHome().playButton);
            Assert.Equal((24, 24, ModeId.Base), (Progress.MaxLevel, Progress.CurrentLevel, Progress.ModeId));
            Assert.Equal(0, Preferences.GetInt("CapAnimation2"));
        },
        setup => setup.AtLevel(24));

    [Fact]
    public void Quitting_on_the_win_screen_keeps_the_win()
    {
        using var folder = new TemporaryFolder();
        Play.In(
            folder,
            game =>
            {
                game.WinFromHome();
                // The first run ends as soon as the screen is shown, with no button pressed, so
                // the second run can only find what was saved by then.
                game.RunUntil(() => UiMainWin.instance.isShown);
            },
            setup => setup.AtLevel(9));

        Play.In(folder, game =>
        {
            Assert.Equal(("Level 11", "3"), (game.AwaitHome().playText.Text, UiHome.instance.badge.xpText.Text));
            var result = Primary.instance.progressService.ChapterProgress.GetChapterLevel(9);
            Assert.True(result is { Passed: true, Moves: > 0 });
        });
    }

    [Fact]
    public void Past_the_end_of_the_list_it_names_the_level_that_was_played() => Play.Fresh(
        game =>
        {
            // Level 10000 is the last of the list, and no theme bar is shown there. Play goes on
            // all the same, and the labels must keep counting instead of repeating the last level.
            game.WinFromHome();
            var screen = game.AwaitWinButtons();
            Assert.Equal(("Chapter 20", "Level 10000", "Level 10001"), Names(screen));
            Assert.False(screen.theme.Node.IsActive);

            game.Click(screen.next);
            game.WinLevel();
            Assert.Equal(("Chapter 20", "Level 10001", "Level 10002"), Names(game.AwaitWinButtons()));

            game.Back();
            Assert.Equal("Level 10002", game.AwaitHome().playText.Text);
        },
        setup => setup.AtLevel(9999));

    /// <summary>
    /// The first number is the label of the level to skip to, held to the end of the list: 20 is
    /// stored as 19, and 99999 becomes Level 10000, stored as 9999. A target behind the player,
    /// such as 2, or an empty value gives no offer, and neither does "20,3", which differs from the
    /// first row only in its second number.
    /// </summary>
    [Theory]
    [InlineData("20,5", "Level 20", 19)]
    [InlineData("99999,5", "Level 10000", 9999)]
    [InlineData("20,3", "Back to home", 3)]
    [InlineData("2,50", "Back to home", 3)]
    [InlineData("", "Back to home", 3)]
    public void The_skip_offer_only_ever_leads_forward_and_inside_the_list(string tooEasy, string label, int level) =>
        Play.Fresh(
            game =>
            {
                game.WinFromHome();
                var screen = game.AwaitWinButtons();
                // Winning from stored level 2 leads to 3 anyway, so a level above 3 means that a
                // skip is on offer.
                Assert.Equal((label, level > 3), (screen.exitLabel.Text, screen.tooEasy.IsActive));

                game.Click(screen.exit);
                // Without an offer the same button goes home, and progress stays at the 3 that the
                // win earned.
                Assert.Equal((level, level), (Progress.MaxLevel, Progress.CurrentLevel));
                Assert.Equal(level > 3 ? WindowId.Game : WindowId.Menu, Primary.instance.uiFactory.CurrentWindow);
            },
            setup => setup.AtLevel(2).WithRemoteValues(("TooEasy", tooEasy)));

    [Fact]
    public void Back_declines_the_skip_and_after_a_skip_the_theme_bar_aims_at_the_goal_ahead() => Play.Fresh(
        game =>
        {
            game.WinFromHome();
            var screen = game.AwaitWinButtons();
            game.Run(0.5f);
            game.SaveScreen("win-skip-offer");
            // Back goes home without skipping, so the next level is the ordinary one, Level 4.
            game.Back();
            Assert.Equal("Level 4", game.AwaitHome().playText.Text);

            game.WinFromHome();
            game.Click(game.AwaitWinButtons().exit);
            game.WinLevel();
            game.AwaitWinButtons();
            // The skip passes over earlier theme goals, so the bar must measure from the last goal
            // passed: 2/7 is (20 - 18) / (25 - 18).
            Assert.Equal(("20/25", 2 / 7f), (screen.theme.txt.Text, screen.theme.bar.Value));
        },
        setup => setup.AtLevel(2));

    /// <summary>
    /// The first entry of levels holds the level just won. Call this once the win buttons are
    /// there, so that the labels belong to the latest win.
    /// </summary>
    private static (string Chapter, string Won, string Next) Names(UiMainWin screen) =>
        (screen.chapter.Text, screen.levels[0].Text, screen.m_next_stage.Text);
}
