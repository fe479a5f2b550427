/*
 * Leads a new player through the guided levels and checks where the guidance must stay away. The
 * tests tap tubes by number, both the right ones and wrong ones, and look at the selection, the
 * finger, the icons and the saved progress. The last test introduces new boosters and compares
 * screenshots with and without the popup to see which counts are dimmed.
 */
namespace Tovrin.Tests;

public class TutorialTests
{
    [Fact]
    public void A_new_player_is_led_through_the_first_two_levels() => Play.Fresh(game =>
    {
        var board = game.WaitForBoard();
        var finger = game.Find<FingerAnimation>().finger;
        // The first step asks for another tube, so tapping tube 1 must select nothing.
        game.Taps(1);
        Assert.Null(board.Selected);
        game.WinLevel();

        // The finger must find the new tubes after a replay.
        game.WaitForBoard();
        game.Click<ReplayButton>();
        // The finger needs this time to reach its place after the replay.
        game.Run(1.1f);
        // Tube 0 is lifted each time, first for tube 1 and then for tube 2. The other one of the
        // two gets the cross: 3 - 1 = 2 and 3 - 2 = 1.
        foreach (var target in (int[])[1, 2])
        {
            game.Taps(0);
            Assert.Same(board.tutorialCheckmark, board.tutorialIcons[target].Picture);
            Assert.Same(board.tutorialCross, board.tutorialIcons[3 - target].Picture);
            Assert.Equal(board.Targets[target].Node.WorldPosition.X, finger.WorldPosition.X, 0.01f);
            if (target == 1)
            {
                // Not even a second tap on the wrong tube picks it up.
                game.Taps(2);
                game.Run(0.5f);
                game.Taps(2);
                game.Run(0.5f);
            }

            game.Taps(target);
            game.Settle();
        }

        // A scale of zero means that the finger is gone once the last guided move is made.
        Assert.Equal(Vector2.Zero, finger.Scale);
        game.WaitForBoard();
        Assert.Equal(2, board.CurrentLevel);
        Assert.Equal((1, 1), (Preferences.GetInt("PassedTutorial1"), Preferences.GetInt("PassedTutorial2")));
        Assert.False(board.tutorialCard.IsActive);
        Assert.All(UiGame.instance.boosters, booster => Assert.True(booster.locker.IsActive));
    });

    [Fact]
    public void The_tutorial_rules_leave_a_daily_game_alone() => Boards.Run(game =>
    {
        // Level 0 is where the guidance applies. The move from tube 1, which it would refuse, must
        // work in a daily game, and winning must not raise the level.
        Boards.Progress.CurrentLevel = 0;
        game.Open("111 1", ModeId.Daily);

        game.Move(1, 0);

        game.RunUntil(() => Boards.Windows.CurrentWindow == WindowId.DailyResult);
        Assert.Equal(0, Boards.Progress.CurrentLevel);
    });

    [Fact]
    public void The_wand_is_taught_for_free_and_not_on_a_board_that_forbids_it() => Play.Fresh(
        game =>
        {
            var board = game.OpenGame();
            // During the lesson neither another booster nor a tube does anything until the wand is
            // pressed.
            game.Use(HintId.ExtraTube);
            game.Taps(6);
            Assert.Null(board.Selected);

            game.Use(HintId.Sink);
            // Tubes 0 and 8 are wrong answers and change nothing; only 6 and then 7 carry the ball
            // over, which leaves the last tube empty.
            game.Taps(0, 6, 8, 7);
            game.Settle();
            Assert.EndsWith("777 6 -", board.Text());
            Assert.False(Game.instance.IsInWandTutorial || game.IsAdShowing());
            // The stock was empty from the start, and no ad appeared, so the lesson's wand cost
            // nothing.
            Assert.Equal(0, Boards.Progress.Sink);

            Boards.Remote.HiddenGames = -1;
            game.OpenGame();
            // A plain move counts at once here, which the lesson would have refused.
            game.Move(0, 7);
            Assert.Equal(1, board.Moves);
        },
        setup => setup.AtLevel(HandMadeLevels.WandTutorial, boosters: 0));

    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 5)]
    [InlineData(8, 5)]
    [InlineData(8, 0)]
    public void A_new_booster_s_count_is_lit_with_it_and_the_others_are_dimmed_with_their_buttons(
        int level, int stock) =>
        Play.Fresh(
            game =>
            {
                game.Click(game.AwaitHome().playButton);
                game.RunUntil(() => UiHintPopup.instance.interactable);
                game.Run(1);
                game.SaveScreen($"new-booster-{level + 1}-{stock}");
                // The list is made while the popup is open, so both pictures are measured at the
                // same badges.
                var badges = UiGame.instance.boosters.Where(booster => booster.counter.IsLive).ToList();
                using var introduced = game.Screenshot();
                // The popup's node is switched off rather than closed, which uncovers the same
                // game for the second picture.
                UiHintPopup.instance.Node.IsActive = false;
                using var bare = game.Screenshot();

                // Without the new booster among the badges, the check below would pass without
                // testing its count.
                Assert.Contains(badges, IsNew);
                Assert.All(badges, booster =>
                {
                    var badge = booster.counterText.Node.Parent!.WorldRect;
                    // The new booster's count must look the same in both pictures, while the
                    // others keep at most three quarters of their brightness.
                    var (lit, plain) = (game.BrightnessOf(introduced, badge), game.BrightnessOf(bare, badge));
                    if (IsNew(booster))
                        Assert.Equal(plain, lit, 0.01f);
                    else
                        Assert.InRange(lit, 0, plain * 0.75f);
                });

                // The target levels count from one, so level 3 introduces the booster whose target
                // is 4.
                bool IsNew(HintButton booster) => HintButton.targetLevels[booster.hintId] == level + 1;
            },
            setup => setup.AtLevel(level, stock));
}
