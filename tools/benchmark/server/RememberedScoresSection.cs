/*
 * Feeds one score from each of 1.5 million players through a ScoreGate, and reports how much the
 * managed heap grew and how many scores were refused. The clock is set by hand, so the run covers
 * 25 minutes of simulated time however long it really takes.
 */
using Tovrin.Boards;
using Tovrin.Boards.Tests;

namespace Tovrin.Benchmark;

/// <summary>Measures what a server keeps in memory of the scores it has counted, so that none counts twice.</summary>
internal static class RememberedScoresSection
{
    private const int Scores = 1_500_000;
    private const int PerSecond = 1000;
    private const double TargetMegabytes = 128;

    public static Section Section { get; } = new(
        "scores", "the memory of 1.5 million scores from as many players, counted at 1,000 a second",
        () => Task.Run(Measure));

    private static IReadOnlyList<Figure> Measure()
    {
        var clock = new SetClock(new DateTimeOffset(2025, 1, 15, 0, 0, 0, TimeSpan.Zero));
        var reader = new RequestReader(Scrambling.Default);
        // Taken after the clock and reader exist but before the gate, so that the growth includes
        // the gate and not them.
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var gate = new ScoreGate(ScoreLimits.Shared);
        var refused = 0;
        for (var player = 0; player < Scores; player++)
        {
            var post = new SimulatedDevice($"{player:x32}", clock: clock).Score(1 + player % 3);
            if (gate.Refusal((ScoreRequest)reader.Read(post.Path, post.Body), clock.Now) is not null)
                refused++;
            // One millisecond a score, which keeps to the stated rate.
            clock.Now += TimeSpan.FromSeconds(1.0 / PerSecond);
        }

        var megabytes = (GC.GetTotalMemory(forceFullCollection: true) - before) / 1e6;
        // Without this the gate could be collected before the second reading, as nothing uses it
        // after the loop.
        GC.KeepAlive(gate);
        return
        [
            Figure.AtMost("memory of the scores remembered", megabytes, TargetMegabytes, "MB"),
            Figure.AtMost("honest scores refused", refused, 0),
        ];
    }
}
