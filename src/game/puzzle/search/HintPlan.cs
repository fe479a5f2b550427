namespace Tovrin.Puzzle;

/// <summary>
/// The win that a hint is the first move of. A plan that follows on from another is always shorter, so hints never
/// lead in a circle, even where the budget lets two searches disagree.
/// </summary>
public sealed class HintPlan
{
    private readonly Position _board;

    private HintPlan(in Position board, IReadOnlyList<Move> moves) => (_board, Moves) = (board, moves);

    /// <summary>Empty when no win was found.</summary>
    public IReadOnlyList<Move> Moves { get; }

    /// <summary>A sensible win if one is found, and otherwise one that needs a move which looks pointless.</summary>
    /// <param name="last">The plan of the hint before, which counts only if the board has just followed it.</param>
    public static HintPlan For(in Position board, HintPlan? last = null, int maxMoves = MoveSearch.NodeBudget)
    {
        var win = MoveSearch.FindWin(board, maxMoves);
        if (last?.RestFrom(board) is { } rest && (win is null || rest.Length < win.Count))
            win = rest;

        return new HintPlan(board, win ?? MoveSearch.FindWin(board, MoveRules.LegalUntilStuck, maxMoves) ?? []);
    }

    private Move[]? RestFrom(in Position board) =>
        Moves is [var played, ..] && _board.After(played).IsSameAs(board) ? [.. Moves.Skip(1)] : null;
}
