namespace Tovrin.Puzzle;

/// <summary>
/// Makes the whole level list from a seed. No two levels are the same puzzle, each one's <c>Moves</c> is its true
/// shortest win, and following hints alone wins it in exactly that many.
/// </summary>
public sealed class LevelListMaker(int seed)
{
    public const int FullLength = 10_000;

    /// <summary>Makes the first levels of the list. The number of threads never changes the result.</summary>
    /// <param name="onLevelMade">Called once for each level, from any thread.</param>
    public ChapterData[] Make(int count, int threads, Action? onLevelMade = null)
    {
        var levels = new ChapterData[count];
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
        {
            levels[index] = MakeLevel(index, attempt: 0);
            onLevelMade?.Invoke();
        });

        HashSet<ulong> puzzles = [];
        for (var index = 0; index < count; index++)
        {
            for (var attempt = 1; !puzzles.Add(LevelFingerprint.Of(levels[index].Tubes)); attempt++)
                levels[index] = MakeLevel(index, attempt);
        }

        return levels;
    }

    private ChapterData MakeLevel(int index, int attempt)
    {
        if (HandMadeLevels.TubesOf(index) is { } handMade)
            return Vet(index, handMade) ?? throw new InvalidOperationException($"Hints do not win level {index}.");

        var plan = DifficultyCurve.PlanOf(index);
        var random = new Random((int)Scatter.Of(Scatter.Of((ulong)seed, (ulong)index), (ulong)attempt));
        while (true)
        {
            if (Vet(index, DealMostForgiving(plan, random)) is { } level)
                return level;
        }
    }

    private static int[][] DealMostForgiving(LevelPlan plan, Random random) => Enumerable.Range(0, plan.Choices)
        .Select(_ => LevelDealer.Deal(plan.Colors, random.Next))
        .MinBy(tubes => Playouts.Harshness(Position.OfLevel(tubes), random))!;

    private static ChapterData? Vet(int index, int[][] tubes)
    {
        var start = HandMadeLevels.StartOf(index, tubes);
        return Playouts.FollowSensibleWins(start) is { } moves && moves == MoveSearch.FindShortestWin(start)?.Count
            ? new ChapterData { Tubes = tubes, Moves = moves }
            : null;
    }
}
