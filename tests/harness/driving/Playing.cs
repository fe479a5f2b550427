namespace Tovrin.Harness;

/// <summary>What a player does on the play screen, all of it by real taps.</summary>
public static class Playing
{
    public static GameController Board(this HeadlessGame game) => game.Find<GameController>();

    /// <summary>The colours in each tube, bottom first.</summary>
    public static int[][] Colors(this GameController board) =>
        [.. board.Targets.Select(tube => Enumerable.Range(0, Tube.SlotCount).Select(tube.GetColorFromIndex).ToArray())];

    /// <summary>Goes from the menu straight into a game of a mode, without the screens that lead there.</summary>
    public static GameController OpenGame(this HeadlessGame game, ModeId mode = ModeId.Base)
    {
        var windows = Primary.instance.uiFactory;
        Primary.instance.progressService.Progress.ModeId = mode;
        var oldTube = game.Board().Targets.FirstOrDefault();
        windows.Hide(windows.CurrentWindow);
        windows.Show(WindowId.Game);
        game.RunUntil(() => game.Board().Targets is [var first, ..] && first != oldTube);
        return game.WaitForBoard();
    }

    /// <summary>Waits until a game takes taps, and closes the pop-ups that it opens with on the way.</summary>
    public static GameController WaitForBoard(this HeadlessGame game)
    {
        var board = game.Board();
        game.RunUntil(() => board.Node.IsLive && board.IsAtRest && !board.IsWon && !Game.instance.gameWindow.IsLeaving);
        game.RunUntil(
            () =>
            {
                if (Primary.instance.uiFactory.CurrentPopup != WindowId.None || UiHintPopup.instance.interactable)
                    game.Back();

                return board.Targets.All(game.CanTap);
            },
            what: "nothing covers the board");
        return board;
    }

    /// <summary>Taps two tubes, and waits until the move is over.</summary>
    public static void Move(this HeadlessGame game, int from, int to)
    {
        var board = game.Board();
        game.Tap(board.Targets[from]);
        game.Tap(board.Targets[to]);
        game.RunUntil(() => board.IsAtRest);
    }

    public static HintButton Booster(this HeadlessGame game, HintId id) => UiGame.instance.BoosterOf(id)!;

    /// <summary>Plays the level that is open, or about to open, until its win is announced.</summary>
    public static void SolveLevel(this HeadlessGame game)
    {
        var board = game.WaitForBoard();
        if (Game.instance.IsInWandTutorial)
        {
            game.Click(game.Booster(HintId.Sink));
            game.Move(HintFingerAnimation.TUTO_MAGIC_WAND_TUBE_SRC, HintFingerAnimation.TUTO_MAGIC_WAND_TUBE_DST);
        }

        if (board.IsTutorialLevel)
        {
            for (var target = 1; target < board.Targets.Count; target++)
                game.Move(0, target);
        }
        else
        {
            var win = MoveSearch.FindWin(Position.OfTubes(board.Targets), MoveSearch.NodeBudget)
                ?? throw new InvalidOperationException("No win is found from this position.");
            foreach (var move in win)
                game.Move(move.From, move.To);
        }

        game.RunUntil(() => board.IsWon);
    }

    /// <summary>Wins the current level, and waits until the play window has made way for what follows.</summary>
    public static void WinLevel(this HeadlessGame game)
    {
        game.SolveLevel();
        var tube = game.Board().Targets[0];
        game.RunUntil(() => tube.IsDestroyed, what: "the won board is cleared away");
        if (game.IsAdShowing())
            game.CloseAd();
    }
}
