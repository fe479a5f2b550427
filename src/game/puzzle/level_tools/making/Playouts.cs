namespace Tovrin.Puzzle;

/// <summary>Imaginary players who try a level, to show how it will treat real ones.</summary>
public static class Playouts
{
    // Far more than any win takes; a player who gets here is going round in circles.
    private const int MoveLimit = 200;
    private const int CarelessGames = 40;

    /// <summary>The moves it takes to win by asking for a hint every time, or null if that never wins.</summary>
    public static int? FollowHints(Position start)
    {
        HintPlan? plan = null;
        return Follow(start, position => (plan = HintPlan.For(position, plan)).Moves);
    }

    /// <summary>The same for a player who plans anew after every move, and makes only sensible ones.</summary>
    public static int? FollowSensibleWins(Position start) => Follow(start, position => MoveSearch.FindWin(position));

    /// <summary>How far from a win a player who never plans ahead ends up, on average; 0 if they always win.</summary>
    public static double Harshness(Position start, Random random) => Enumerable.Range(0, CarelessGames)
        .Average(_ => PlayAtRandom(start, MoveRules.Candidates, MoveLimit, random).FewestMovesLeft);

    /// <summary>Plays up to <paramref name="count"/> random moves, stopping early when the rule allows none.</summary>
    public static Position PlayAtRandom(Position position, MoveRule rule, int count, Random random)
    {
        List<Move> moves = [];
        for (var played = 0; played < count; played++)
        {
            rule(position, moves);
            if (moves.Count == 0)
                break;
            position = position.After(moves[random.Next(moves.Count)]);
        }

        return position;
    }

    private static int? Follow(Position position, Func<Position, IReadOnlyList<Move>?> findWin)
    {
        for (var played = 0; played < MoveLimit; played++)
        {
            if (position.IsWon)
                return played;
            if (findWin(position) is not [var next, ..])
                break;
            position = position.After(next);
        }

        return null;
    }
}
