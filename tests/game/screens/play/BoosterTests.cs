/*
 * Checks when boosters are paid for, when a hint is dropped, how an ad refills an empty stock and
 * how an armed wand's count looks. Most tests open a small board written as text, press boosters
 * through the game helper and compare the board, its move count and the player's stock. The last
 * one compares the brightness of two screenshots instead.
 */
namespace Tovrin.Tests;

public class BoosterTests
{
    /// <summary>
    /// Each group is a tube with its top first: moving from tube 0 to tube 2 takes the two leading
    /// 1s and leaves "22". An empty tube is written as "-".
    /// </summary>
    private const string Board = "1122 2211";

    [Fact]
    public void Each_booster_is_paid_for_only_when_it_acts() => Boards.Run(game =>
    {
        var board = game.Open(Board);
        // There is no move to take back yet, so this one is free; only the later Undo lowers the
        // stock.
        game.Use(HintId.Undo);

        game.Use(HintId.Sink);
        game.Use(HintId.Hint);
        game.Use(HintId.Sink);
        game.Use(HintId.Sink);
        game.Move(0, 2);
        Assert.Equal("22 2211 11 -", board.Text());

        game.Use(HintId.Undo);
        Assert.Equal("1122 2211 - -", board.Text());

        game.Use(HintId.ExtraTube);
        // The second press adds nothing and costs nothing: four tubes become five, and one is paid
        // for.
        game.Use(HintId.ExtraTube);
        game.Use(HintId.Hint);
        game.Settle();

        var stock = Boards.Progress;
        Assert.Equal((5, 1, false), (board.Targets.Count, board.Moves, board.noBooster));
        Assert.Equal((4, 4, 3, 4), (stock.Undo, stock.Hint, stock.Sink, stock.ExtraTubes));
        // The stock has to reach the saved progress too, not just the object in memory.
        Assert.Contains("\"Sink\":3,\"Hint\":4", Preferences.GetString("Progress"));
    });

    [Fact]
    public void A_hint_that_comes_too_early_or_too_late_is_dropped_and_free() => Boards.Run(game =>
    {
        var board = game.Open(Board);
        // Both change the board while the hint is still pending, one by lifting a tube, the other
        // by starting over.
        Action[] meanwhile = [() => board.ActivateTube(1), () => game.Find<ReplayButton>().Click()];
        foreach (var change in meanwhile)
        {
            game.Booster(HintId.Hint).Click();
            Assert.True(HintButton.IsActivated);
            change();
            game.RunUntil(() => !HintButton.IsActivated);
            Assert.DoesNotContain(board.Targets, tube => tube.isFlying);
            // In the first pass this puts the lifted tube back. In the second, after the replay,
            // it lifts the tube, so the board is not at rest and the last hint comes too late.
            board.ActivateTube(1);
            game.Run(0.5f);
        }

        Assert.False(board.IsAtRest);
        game.Use(HintId.Hint);
        game.Run(2);
        Assert.Equal((0, 5, true), (board.Moves, Boards.Progress.Hint, board.noBooster));
    });

    [Fact]
    public void An_empty_stock_is_topped_up_by_an_ad_and_a_failed_ad_locks_nothing() => Boards.Run(
        game =>
        {
            Boards.Remote.RV_Hint = 2;
            var board = game.Open(Board);
            var hint = game.Booster(HintId.Hint);
            Assert.Equal("+2", hint.counterText.Text);

            game.Use(HintId.Hint);
            // An ad closed early brings no hints, so the next press has to ask for an ad again.
            game.CloseAd();
            game.RunOutOfAds();
            game.Use(HintId.Hint);
            Assert.Equal((WindowId.NoAdsAndInternet, 0), (Boards.Windows.CurrentPopup, Boards.Progress.Hint));

            game.WaitForBoard();
            game.RestockAds();
            game.Use(HintId.Hint);
            game.WatchAd();
            game.Run(1);
            // The ad brings two hints and one is played at once, which leaves one move on the
            // board and "1" on the button.
            Assert.Equal((1, "1"), (board.Moves, hint.counterText.Text));
            Assert.Contains(AnalyticConstants.HintAd, game.EventNames());
        },
        boosters: 0);

    [Fact]
    public void An_armed_wand_s_count_stays_whole_with_its_icon_above_the_cover() => Play.Fresh(
        game =>
        {
            game.OpenGame();
            var wand = game.Booster(HintId.Sink);
            game.Click(wand);
            game.Run(1);
            game.SaveScreen("armed-wand");
            var badge = wand.counterText.Node.Parent!.WorldRect;
            using var armed = game.Screenshot();
            // Hiding the cover gives a picture to compare with. The wand is still armed
            // afterwards, so the first picture did show the armed state.
            game.Find<GameAddBall>().Node.IsActive = false;
            using var bare = game.Screenshot();

            Assert.True(Game.instance.gameController.IsSinkActive);
            Assert.Equal(game.BrightnessOf(bare, badge), game.BrightnessOf(armed, badge), 0.01f);
        },
        setup => setup.AtLevel(30));
}
