/*
 * Plays through the menu as a player would, from the play button over the chapter cards to the
 * level lists and back. Each test starts a fresh game whose setup fixes the furthest level and,
 * where needed, a stored result, then taps, scrolls or goes back and compares the windows, texts
 * and progress. Level numbers count from zero in the code and from one on the screen.
 */
namespace Tovrin.Tests;

/// <summary>The menu, its chapters and their level lists.</summary>
public sealed class HomeTests
{
    private static PlayerProgress Progress => Primary.instance.progressService.Progress;

    [Fact]
    public void The_play_button_waits_for_the_entrance_and_starts_the_furthest_level() => Play.Fresh(
        game =>
        {
            // The current level is set apart from the furthest one, 127, so that the button has to
            // pick the furthest. It ends as 127 again, shown as "Level 128".
            Progress.CurrentLevel = 3;
            Primary.instance.showScreen(UiHome.instance);
            // After 0.8 seconds the entrance is still running, and a tap must change nothing.
            game.Run(0.8f);
            game.Tap(UiHome.instance.playButton);
            Assert.Equal(WindowId.Menu, Primary.instance.uiFactory.CurrentWindow);

            var home = game.AwaitHome();
            game.Run(1);
            game.SaveScreen("home");
            Assert.Equal("Level 128", home.playText.Text);

            game.Click(home.playButton);
            Assert.Equal(WindowId.Game, Primary.instance.uiFactory.CurrentWindow);
            Assert.Equal((127, ModeId.Base), (Progress.CurrentLevel, Progress.ModeId));
        },
        setup => setup.AtLevel(127));

    [Fact]
    public void Chapter_cards_show_how_far_the_player_has_come() => Play.Fresh(
        game =>
        {
            game.OpenTab(UiHome.ChaptersTab);
            game.Run(0.5f);
            game.SaveScreen("chapters");

            var cards = UiHome.instance.chapterList.FindAll<ChapterCard>();
            Assert.Equal(20, cards.Count);
            // With 25 levels passed, the first chapter takes 10 and the remaining 15 of the second
            // chapter's 20 fill its bar to 0.75. The third stays shut until the second is
            // finished.
            Assert.Equal(
                [
                    ("CHAPTER 1", "10/10", 1f, true),
                    ("CHAPTER 2", "15/20", 0.75f, false),
                    ("CHAPTER 3", "FINISH THE PREVIOUS CHAPTER", 0f, false),
                ],
                cards.Take(3).Select(card => (
                    card.chapterDisplays[0].label!.Text,
                    card.progressLabel.Text,
                    card.progressBar.Value,
                    card.complete)));

            // A locked card must not open its list of levels.
            game.Tap(cards[2]);
            game.Run(1);
            Assert.False(UiLevels.instance.isShown);
        },
        setup => setup.AtLevel(25));

    [Fact]
    public void The_longest_list_opens_on_the_furthest_level_and_replays_only_what_was_reached() => Play.Fresh(
        game =>
        {
            game.OpenChapter(19);
            game.SaveScreen("levels");
            LineLevel Row(int level) => game.Find<LineLevel>(row => row.Node.IsLive && row.Level == level);
            Assert.True(game.CanTap(Row(7777)));
            // The stored "41/1/1" for this level appears as 41 moves and the mark for a win
            // without boosters.
            var won = Row(7776);
            Assert.Equal(("7777", "41", true), (won.levelText.Text, won.movesText.Text, won.noBoosterImage.IsActive));
            Assert.Equal(Props.Star, won.icon.Picture);

            // One past the furthest level is out of reach, so the tap leaves the menu open.
            game.Tap(Row(7778));
            Assert.Equal(WindowId.Menu, Primary.instance.uiFactory.CurrentWindow);

            game.Wheel(UiLevels.instance.scroller, notches: 124);
            game.Run(2);
            // A few rows serve the whole list however far it is scrolled, so a count outside 10 to
            // 14 means that rows are no longer reused.
            Assert.InRange(UiLevels.instance.Node.FindAll<LineLevel>().Count, 10, 14);

            // Where the wheel stops is only known roughly, so any row that can be tapped will do,
            // and its level is read before the click opens the game.
            var row = game.Find<LineLevel>(row => row.index > 0 && game.CanTap(row));
            var level = row.Level;
            Assert.InRange(level, 7590, 7620);
            game.Click(row);
            Assert.Equal((level, ModeId.Chapter), (Progress.CurrentLevel, Progress.ModeId));
            Assert.Equal(WindowId.Game, Primary.instance.uiFactory.CurrentWindow);
        },
        setup => setup.AtLevel(7777).Preferences["LevelsCompleted7776"] = "41/1/1");

    [Fact]
    public void A_level_never_won_shows_no_best_and_its_first_win_is_its_best() => Play.Fresh(
        game =>
        {
            game.OpenChapter(1);
            // The stored "3/0/1" has 3 moves but no win, so the row shows "0" and no mark.
            var row = game.Find<LineLevel>(row => row.Node.IsLive && row.Level == 10);
            Assert.Equal(("0", false), (row.movesText.Text, row.noBoosterImage.IsActive));

            game.Click(row);
            game.WinLevel();
            var best = ChapterLevel.Parse(Preferences.GetString("LevelsCompleted10"));
            // The best is the move count of this win, even when it is higher than the 3 stored
            // without one.
            Assert.Equal((true, game.Board().Moves), (best.Passed, best.Moves));
        },
        setup => setup.AtLevel(12).Preferences["LevelsCompleted10"] = "3/0/1");

    [Fact]
    public void Back_goes_one_step_at_a_time_and_quits_only_from_the_home_tab() => Play.Fresh(
        game =>
        {
            game.OpenChapter(0);
            Back();
            Assert.Equal((false, UiHome.ChaptersTab), (UiLevels.instance.isShown, UiHome.instance.tab));

            Back();
            Assert.Equal(UiHome.HomeTab, UiHome.instance.tab);

            // The ranking opens over the home tab and must be interactable first; going back then
            // closes it without asking to quit.
            game.Click<HomeBadge>();
            game.RunUntil(() => UiRanking.instance.interactable);
            Back();
            Assert.False(UiRanking.instance.isShown);
            Assert.False(game.Stage.QuitRequested);

            Back();
            Assert.True(game.Stage.QuitRequested);

            void Back()
            {
                // Half a second lets each step finish before the next one is taken.
                game.Back();
                game.Run(0.5f);
            }
        },
        setup => setup.AtLevel(4));
}
