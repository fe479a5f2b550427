namespace Tovrin.Harness;

// Enough sense to win levels, and to lose them.
internal sealed partial class RandomPlayer
{
    /// <summary>A board that is in plain sight may ignore a good move this many times in a row.</summary>
    private const int MostMovesIgnored = 30;

    private int _movesIgnored;

    private static GameController Board => Game.instance.gameController;

    /// <summary>Whether a game is on that takes any move. A lesson takes only the one that it teaches.</summary>
    private static bool IsBoardOpen =>
        Sights.Screens() is [nameof(UiGame)]
        && Board is { Targets.Count: > 0, IsWon: false, IsTutorialLevel: false }
        && Game.instance is { IsInWandTutorial: false, gameWindow.IsLeaving: false };

    private void PlayToWin() => TakeATurn(position => MoveSearch.FindWin(position));

    private void PlayBadly() => TakeATurn(position =>
    {
        var legal = new List<Move>();
        MoveRules.Legal(position, legal);
        return legal.Count > 0 ? [dice.Pick(legal)] : null;
    });

    private void TakeATurn(Func<Position, IReadOnlyList<Move>?> think)
    {
        if (!IsBoardOpen || dice.OneIn(25))
        {
            TapAControl();
            Rest();
        }
        else if (dice.OneIn(8))
        {
            TapBoosters();
        }
        else if (!Board.IsAtRest)
        {
            Wait(FramesBetweenInspections);
        }
        else if (Board.Selected is { } selected)
        {
            TapTube(selected.currentIndex);
        }
        else if (Board.isSinkActive)
        {
            TapTube(dice.Next(Board.Targets.Count));
            TapTube(dice.Next(Board.Targets.Count));
        }
        else if (think(Position.OfTubes(Board.Targets)) is [_, ..] moves)
        {
            Make(moves.Take(dice.Pick(1, 4, 50)));
        }
        else
        {
            Explore();
        }
    }

    /// <summary>In haste the moves overlap, and some of them are refused.</summary>
    private void Make(IEnumerable<Move> moves)
    {
        var (before, isHasty) = (Board.Moves, dice.OneIn(3));
        foreach (var move in moves.TakeWhile(_ => IsBoardOpen && Board.Selected == null && !IsOver))
        {
            TapTube(move.From);
            Wait(dice.Next(FramesBetweenInspections));
            TapTube(move.To);
            Wait(dice.Next(2 * FramesBetweenInspections));
            while (!isHasty && Board.IsAnyTubeBlockedOfFlying && !IsOver)
                Wait(FramesBetweenInspections);
        }

        // Out of moves or under the wand, a refusal is right.
        var wasIgnored = Board is { IsAtRest: true, isEnded: false, isSinkActive: false } && Board.Moves == before;
        _movesIgnored = wasIgnored ? _movesIgnored + 1 : 0;
        if (_movesIgnored > MostMovesIgnored)
            throw new InvalidOperationException("There is no way on: the board takes no move.");
    }

    private void TapBoosters()
    {
        do
        {
            var booster = dice.Pick(UiGame.instance.boosters);
            Tap(game.PlaceOf(booster), $"booster {booster.hintId}");
            Wait(dice.Next(dice.Pick(3, Second)));
        }
        while (IsBoardOpen && dice.OneIn(2));
    }

    private void TapTube(int index)
    {
        if (Board.Targets.ElementAtOrDefault(index) is { } tube)
            Tap(game.PlaceOf(tube), $"tube {index}");
    }
}
