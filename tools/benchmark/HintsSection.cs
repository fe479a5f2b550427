/*
 * Holds the levels in levels.json to targets in three passes. Measure builds each level's starting
 * position, then plays random legal moves from it to get a mid-game position, leaving out those
 * already won. ListFigures compares stored Moves and hint play with the shortest wins,
 * MidGameFigures counts how often hints still win from the random positions, and SpeedFigures
 * times one hint for each position of both kinds. Timing comes last, when the hint code has
 * already run in the earlier passes.
 */
using System.Diagnostics;
using System.Text.Json;
using Tovrin.Harness;

namespace Tovrin.Benchmark;

/// <summary>Holds every shipped level to the list's guarantees, and measures how good and quick hints are.</summary>
internal static class HintsSection
{
    public static Section Section { get; } =
        new("hints", "the level list and the move search, over every shipped level", () => Task.Run(Measure));

    private static IReadOnlyList<Figure> Measure()
    {
        var json = File.ReadAllText(Path.Combine(Repository.Root, "content", "levels.json"));
        var levels = JsonSerializer.Deserialize<ChapterData[]>(json)!;
        var starts = levels.Select((level, index) => HandMadeLevels.StartOf(index, level.Tubes)).ToArray();

        // The fixed seed repeats the same draws on each run. One generator serves both the move
        // counts and the playouts, so the levels must be taken in order, not in parallel.
        var random = new Random(1);
        // A level with 20 Moves gets a limit of 1 to 10 random ones.
        var midGames = starts
            .Zip(levels, (start, level) =>
                Playouts.PlayAtRandom(start, MoveRules.Legal, random.Next(1, level.Moves / 2 + 1), random))
            .Where(position => !position.IsWon)
            .ToArray();

        return [.. ListFigures(levels, starts), .. MidGameFigures(midGames), .. SpeedFigures([.. starts, .. midGames])];
    }

    private static Figure[] ListFigures(ChapterData[] levels, Position[] starts)
    {
        // A level without a win adds 0 to the shortest total, so its stored Moves count wholly as
        // excess.
        var results = starts.Zip(levels).AsParallel().Select(pair => (
            Stored: pair.Second.Moves,
            ByHints: Playouts.FollowHints(pair.First),
            Shortest: MoveSearch.FindShortestWin(pair.First)?.Count ?? 0)).ToArray();
        var puzzles = levels.DistinctBy(level => LevelFingerprint.Of(level.Tubes)).Count();
        var shortest = results.Sum(result => result.Shortest);
        var excess = results.Sum(result => result.Stored) - shortest;
        // A null ByHints makes this comparison false, so a level that hints do not finish counts
        // as not won.
        var wonByHints = results.Count(result => result.ByHints <= result.Stored);
        return
        [
            Figure.AtLeast("different puzzles", puzzles, LevelListMaker.FullLength),
            Figure.AtLeast("levels won by hints alone, within their Moves", wonByHints, levels.Length),
            Figure.AtMost("Moves above the true shortest wins", Percent(excess, shortest), 2, "%"),
        ];
    }

    private static Figure[] MidGameFigures(Position[] positions)
    {
        var winnable = positions.AsParallel().Count(position => MoveSearch.FindShortestWin(position) is not null);
        var found = positions.AsParallel().Count(position => HintPlan.For(position).Moves.Count > 0);
        var followed = positions.AsParallel().Count(position => Playouts.FollowHints(position) is not null);
        return
        [
            Figure.Noted("mid-game positions that legal moves can win", winnable),
            Figure.AtLeast("of those, a hint finds a win", Percent(found, winnable), 97, "%"),
            Figure.AtLeast("of those, hints alone go on to win", Percent(followed, winnable), 97, "%"),
        ];
    }

    private static Figure[] SpeedFigures(Position[] positions)
    {
        // Timed one after another, unlike the parallel counts, so that the searches do not compete
        // for cores.
        var times = positions.Select(TimeHint).ToArray();
        return
        [
            Figure.Noted("hint time, median", Figure.Percentile(times, 50), "ms"),
            Figure.AtMost("hint time, 99th percentile", Figure.Percentile(times, 99), 50, "ms"),
            Figure.Noted("hint time, slowest", times.Max(), "ms"),
        ];
    }

    private static double TimeHint(Position position)
    {
        var started = Stopwatch.GetTimestamp();
        HintPlan.For(position);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// The 100.0 keeps the fraction: 3 of 200 gives 1.5. A whole of zero gives NaN or infinity
    /// instead of an exception, and NaN meets no target.
    /// </summary>
    private static double Percent(int part, int whole) => 100.0 * part / whole;
}
