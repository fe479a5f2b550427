namespace Tovrin.Puzzle;

/// <summary>Replaces the contents of <paramref name="moves"/> with the moves that a rule allows.</summary>
public delegate void MoveRule(in Position position, List<Move> moves);

/// <summary>Which moves a position offers, each list ordered by source and then by target.</summary>
public static class MoveRules
{
    /// <summary>The sensible moves: what a hint tries first. A board without one is stuck.</summary>
    public static List<Move> Candidates(in Position position)
    {
        List<Move> moves = [];
        Candidates(position, moves);
        return moves;
    }

    /// <inheritdoc cref="Candidates(in Position)"/>
    public static void Candidates(in Position position, List<Move> moves)
    {
        moves.Clear();
        Span<int> targets = stackalloc int[Column.MaxColor + 1];
        GroupTargetsByTopColor(position, targets);

        for (var from = 0; from < position.Count; from++)
        {
            var source = position[from];
            if (source.IsSettled)
                continue;

            var (color, count) = (source.TopColor, source.TopRun);
            var fitsOnItsColor = false;
            for (var rest = targets[color] & ~(1 << from); rest != 0; rest &= rest - 1)
            {
                var to = BitOperations.TrailingZeroCount(rest);
                if (!position[to].Fits(color, count))
                    continue;

                fitsOnItsColor = true;
                // A one-colour column only joins another of its kind, and one direction of that is enough.
                if (source.IsColorful || (!position[to].IsColorful && from < to))
                    moves.Add(new Move(from, to, color, count));
            }

            // An empty column is the last resort, and the first is as good as any.
            if (!fitsOnItsColor && source.IsColorful && targets[0] != 0)
                moves.Add(new Move(from, BitOperations.TrailingZeroCount(targets[0]), color, count));
        }
    }

    /// <summary>Everything that two taps can do without a booster, including moves that split a run.</summary>
    public static void Legal(in Position position, List<Move> moves)
    {
        moves.Clear();
        Span<int> targets = stackalloc int[Column.MaxColor + 1];
        GroupTargetsByTopColor(position, targets);

        for (var from = 0; from < position.Count; from++)
        {
            var source = position[from];
            if (source.IsSettled)
                continue;

            for (var rest = (targets[source.TopColor] | targets[0]) & ~(1 << from); rest != 0; rest &= rest - 1)
            {
                var to = BitOperations.TrailingZeroCount(rest);
                moves.Add(new Move(from, to, source.TopColor, Math.Min(source.TopRun, position[to].FreeSlots)));
            }
        }
    }

    /// <summary>The legal moves, but none on a stuck board: the game ends there, so no hint may lead to one.</summary>
    public static void LegalUntilStuck(in Position position, List<Move> moves)
    {
        Candidates(position, moves);
        if (moves.Count > 0)
            Legal(position, moves);
    }

    /// <summary>Sets bit i of a colour's entry when column i shows that colour and has room; 0 is "empty".</summary>
    private static void GroupTargetsByTopColor(in Position position, Span<int> targets)
    {
        for (var i = 0; i < position.Count; i++)
        {
            if (!position[i].IsFull)
                targets[position[i].TopColor] |= 1 << i;
        }
    }
}
