namespace Tovrin.Puzzle;

/// <summary>Answers questions about a board. Searches run in the background, each on a copy of its own.</summary>
public sealed class HintController : Component
{
    public int maxMoves = MoveSearch.NodeBudget;

    private HintPlan? _plan;

    /// <summary>The first move of a win, else any sensible move, else <see cref="HintResult.None"/>.</summary>
    public async Task<HintResult> CountHint(IReadOnlyList<ITubeSlots> tubes)
    {
        var (board, last) = (Position.OfTubes(tubes), _plan);
        _plan = await Background.Run(() => HintPlan.For(board, last, maxMoves));

        var bestMoves = _plan.Moves;
        var hint = HintResult.None;
        if (bestMoves is [var first, ..])
        {
            hint = HintResult.Of(first);
        }
        else if (HasNextMove(tubes))
        {
            EngineLog.Info($"Next Move Exists {true}");
            hint = GetRandomMove(tubes);
        }

        EngineLog.Info($"hintResult {hint.From} {bestMoves.Count}");
        return hint;
    }

    /// <summary>Whether any sensible move is left. It is quick, and disturbs no search.</summary>
    public bool HasNextMove(IReadOnlyList<ITubeSlots> tubes) => MoveRules.Candidates(Position.OfTubes(tubes)).Count > 0;

    public HintResult GetRandomMove(IReadOnlyList<ITubeSlots> tubes) =>
        MoveRules.Candidates(Position.OfTubes(tubes)) is [_, ..] candidates
            ? HintResult.Of(Dice.Pick(candidates))
            : HintResult.None;

    /// <summary>Whether a win is found for a level's first tubes, with two empty ones beside them.</summary>
    public async Task<bool> IsSolvable(int[][] tubes, int columns) =>
        (await SearchLevel(tubes, columns)).Count > 0;

    /// <summary>The length of the win that <see cref="IsSolvable"/> finds, 0 when there is none.</summary>
    public async Task<int> GetBestMoves(int[][] tubes, int columns)
    {
        var bestMovesCount = (await SearchLevel(tubes, columns)).Count;
        EngineLog.Info($"BEST MOVES {bestMovesCount}");
        return bestMovesCount;
    }

    private Task<IReadOnlyList<Move>> SearchLevel(int[][] tubes, int columns)
    {
        var start = Position.OfLevel(tubes.Take(columns));
        return Background.Run(() => MoveSearch.FindWin(start, maxMoves) ?? []);
    }

    /// <summary>The move that a hint suggests.</summary>
    public sealed record HintResult(int From, int To, int Count, int Color)
    {
        public static HintResult None { get; } = new(-1, -1, -1, -1);

        internal static HintResult Of(Move move) => new(move.From, move.To, move.Count, move.Color);
    }
}
