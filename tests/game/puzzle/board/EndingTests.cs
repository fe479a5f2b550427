/*
 * Plays boards to their end, won, stuck or out of moves, and checks what is booked and which
 * window follows. Boards.Open lays out the tubes and adds two empty ones, so two moves are enough
 * to get NearlyStuck stuck. RemoteConfig's NoMoreMovePopup decides whether a stuck board shows a
 * message in place or opens the NoMoreMoves window, and must be set before the board ends. Move
 * and Taps differ in timing: Taps goes on at the next frame, which lets moves overlap and back or
 * a pop-up arrive in the middle of one.
 */
namespace Tovrin.Tests;

public class EndingTests
{
    /// <summary>Stuck once the two top balls have gone into the two empty tubes.</summary>
    private const string NearlyStuck = "123 456";

    [Fact]
    public void A_win_is_booked_once_and_back_cannot_lose_it() => Boards.Run(game =>
    {
        var board = game.Open("111 1");
        game.Move(1, 0);
        // The winning move has been made, so back must neither leave for the menu nor stop the win
        // from being booked.
        game.Back();
        Assert.Equal(WindowId.Game, Boards.Windows.CurrentWindow);

        game.RunUntil(() => Boards.Windows.CurrentWindow == WindowId.Result);
        Assert.Equal(
            (Boards.Level + 1, 30, 1), (Boards.Progress.MaxLevel, Boards.Progress.SumScore, Boards.Progress.Moves));
        Assert.Equal("1/1/1", Preferences.GetString($"LevelsCompleted{Boards.Level}"));
        Assert.Equal((3, 1), (Game.instance.gameMain.xp, PlayerData.instance.unlockWins));
        game.Run(1);
        Assert.Empty(board.Targets);
    });

    [Fact]
    public void Replays_cost_lives_and_a_win_without_any_gives_no_xp() => Boards.Run(game =>
    {
        var board = game.Open("111 1");
        // Each replay takes one heart. The fourth finds none left and shows three again, yet the
        // win that follows gives no xp and still counts in unlockWins.
        foreach (var hearts in (int[])[2, 1, 0, 3])
        {
            var replay = game.Find<ReplayButton>();
            game.Click(replay);
            // A second tap straight after the click must not cost another heart, and the tap on a
            // tube below must not select anything while the board is being replayed.
            game.Tap(replay);
            Assert.Equal(hearts, board.livesController.livesImages.Count(heart => heart.IsActive));

            game.Taps(1);
            Assert.Null(board.Selected);
            game.Run(1);
        }

        if (game.IsAdShowing())
            game.CloseAd();

        game.WinLevel();
        Assert.Equal((0, 1), (PlayerData.instance.rankingXp, PlayerData.instance.unlockWins));
    });

    [Fact]
    public void A_stuck_board_says_so_until_a_booster_frees_it() => Boards.Run(game =>
    {
        RemoteConfig.instance.NoMoreMovePopup = 0;
        var board = game.Open(NearlyStuck);
        var message = UiGame.instance.noMoreMoveMessage.Node;
        game.Move(0, 2);

        // After both moves the board is "12 45 3 6", with four different tops and no empty tube.
        // Undo has to come first: it empties tube 3 again, so the same move can get the board
        // stuck a second time for ExtraTube.
        foreach (var booster in (HintId[])[HintId.Undo, HintId.ExtraTube])
        {
            game.Move(1, 3);
            game.Run(2.2f);
            Assert.True(message.IsActive && board.isEnded);
            Assert.False(game.Booster(HintId.Hint).isInteractable);

            game.Use(booster);
            Assert.False(message.IsActive || board.isEnded);
            Assert.Equal(1, UiGame.instance.lives.Opacity);
        }
    });

    [Fact]
    public void A_revive_puts_the_selection_down_and_takes_two_moves_back() => Boards.Run(game =>
    {
        RemoteConfig.instance.NoMoreMovePopup = 1;
        var board = game.Open(NearlyStuck);
        // The last tap selects tube 0 while the second move is still under way, so the window
        // opens over a board with a selected tube.
        game.Taps(0, 2, 1, 3);
        game.Run(0.2f);
        game.Taps(0);
        game.RunUntil(() => Boards.Windows.CurrentPopup == WindowId.NoMoreMoves);

        game.Run(4);
        Assert.False(game.CanTap(game.Find<ReviveButton>()) || game.Find<NoThanksButton>().button.IsInteractable);
        game.Click<ReviveButton>();
        // Closing the ad early earns nothing, so the board stays stuck and the button can be used
        // again. Watching it takes back both moves.
        game.CloseAd();
        Assert.Equal("12 45 3 6", board.Text());

        game.Click<ReviveButton>();
        game.WatchAd();
        Assert.Equal("123 456 - -", board.Text());
        Assert.False(board.IsAnyTubeActive);
        // The button was clicked twice, but the event is logged once.
        Assert.Equal(1, game.EventNames().Count(name => name == AnalyticConstants.ReviveClickedGame));

        game.WaitForBoard();
        game.Move(0, 2);
        game.Move(1, 3);
        // Turning the revive down starts the board over for one life. The text would be the same
        // after a revive, so the lives tell the two apart.
        game.Click<ResultButton>(button => button.button.IsInteractable);
        Assert.Equal(("123 456 - -", 2), (board.Text(), board.livesController.remainingLives));
    });

    [Fact]
    public void Daily_moves_in_flight_count_and_the_move_after_a_revive_can_win() => Boards.Run(game =>
    {
        (Boards.Remote.MoveDC, Boards.Remote.ExtraMoveDC) = (0.7f, 5);
        var board = game.Open("111 1 222 2", ModeId.Daily, moves: 2);

        // Of the level's 2 moves a factor of 0.7 leaves 1.4, which allows one. The first move uses
        // it up while still in the air, so the taps on tubes 3 and 2 move nothing.
        game.Taps(1, 0, 3, 2);
        game.RunUntil(() => Boards.Windows.CurrentPopup == WindowId.NoMoreMoves);
        Assert.Equal("1111 - 222 2 - -", board.Text());

        game.Click<ReviveButton>();
        game.WatchAd();
        Assert.Equal(5, board.dailySlider.SliderValue);

        game.WinLevel();
        // A daily win has its own result window, puts the mode back to Base and does not raise
        // MaxLevel.
        Assert.Equal((WindowId.DailyResult, ModeId.Base), (Boards.Windows.CurrentWindow, Boards.Progress.ModeId));
        Assert.Equal(Boards.Level, Boards.Progress.MaxLevel);
        Assert.Equal(
            "true", (string?)game.LastEvent(AnalyticConstants.DailyChallengeEnd)["parameters"]!["DCCompleted"]);
    });

    [Fact]
    public void A_daily_game_runs_out_of_revives_until_it_is_replayed() => Boards.Run(game =>
    {
        (Boards.Remote.MoveDC, Boards.Remote.ExtraMoveDC, Boards.Remote.ExtraMoveDCMax) = (1, 1, 1);
        game.Open("121 212", ModeId.Daily, moves: 1);
        var window = game.Find<NoMoreMovesWindow>();

        // One move is allowed and one revive adds one more. When that is spent too, the window
        // offers just the daily result button, which replays the board. The main panel at the end
        // shows that the replay has its revive back.
        game.Move(0, 2);
        game.Click<ReviveButton>();
        game.WatchAd();
        game.WaitForBoard();
        game.Move(1, 0);
        game.Click(window.resultButtonDaily);

        game.WaitForBoard();
        game.Move(0, 2);
        Assert.True(window.mainPanel.IsLive);
    });

    [Fact]
    public void The_end_waits_for_a_pop_up_over_the_board_and_back_never_costs_a_life() => Boards.Run(game =>
    {
        RemoteConfig.instance.NoMoreMovePopup = 1;
        var board = game.Open(NearlyStuck);
        var palette = game.Find<PaletteButton>();
        game.Move(0, 2);
        // The unlock notices cover the palette button at first, and the tap on it must fall within
        // the flight of the second move.
        game.RunUntil(() => game.CanTap(palette), what: "the unlock notices are gone");
        game.Taps(1, 3);
        game.Tap(palette);
        game.Run(3);
        // The board is at rest and stuck by now, but its end is held back while the settings are
        // open.
        Assert.True(board.IsAtRest);
        Assert.Equal(WindowId.Settings, Boards.Windows.CurrentPopup);

        game.Back();
        game.RunUntil(() => Boards.Windows.CurrentPopup == WindowId.NoMoreMoves);
        Assert.False(game.Find<SettingsWindow>().Node.IsLive);

        game.Run(1);
        game.Back();
        game.Run(2);
        Assert.Equal((WindowId.Menu, WindowId.None), (Boards.Windows.CurrentWindow, Boards.Windows.CurrentPopup));
        Assert.Equal(3, board.livesController.remainingLives);
    });

    [Fact]
    public void Leaving_in_the_middle_of_a_move_leaves_nothing_behind() => Boards.Run(game =>
    {
        RemoteConfig.instance.NoMoreMovePopup = 1;
        var board = game.Open(NearlyStuck);
        game.Move(0, 2);
        game.Taps(1, 3);
        // The move that would get the board stuck is still in flight here. Its end must not open
        // the NoMoreMoves window over the menu, and a new game must start from the full tubes with
        // four boosters, not eight.
        game.Run(0.45f);
        Assert.False(board.IsAtRest);

        game.Back();
        game.Run(3);
        Assert.Equal((WindowId.Menu, WindowId.None), (Boards.Windows.CurrentWindow, Boards.Windows.CurrentPopup));
        Assert.Equal("123 456 - -", game.OpenGame().Text());
        Assert.Equal(4, UiGame.instance.boosters.Count);
    });
}
