using Tovrin.Boards;
using Tovrin.Boards.Tests;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Tovrin.Benchmark;

/// <summary>Loads a leaderboard server on loopback, with a full closed period behind a full open one.</summary>
internal static class ServerBenchmark
{
    private const int Players = 100_000;
    private const int TargetRate = 1000;
    private const int TargetMilliseconds = 50;

    private static readonly TimeSpan _saturatedFor = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan _pacedFor = TimeSpan.FromSeconds(10);

    public static Section Section { get; } =
        new("server", "the leaderboard server under a mixed load, with 100,000 players", MeasureAsync);

    private static async Task<IReadOnlyList<Figure>> MeasureAsync()
    {
        var folder = Directory.CreateTempSubdirectory("tovrin-benchmark-");
        try
        {
            return await MeasureAsync(Path.Combine(folder.FullName, "leaderboard.db"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<IReadOnlyList<Figure>> MeasureAsync(string databasePath)
    {
        var clock = new SetClock(new DateTimeOffset(2025, 1, 15, 0, 0, 0, TimeSpan.Zero));
        var crowd = new Crowd(Players, closed: Periods.At(clock.Now));
        List<Figure> figures;
        using (var boards = Open())
        {
            await crowd.JoinAsync(boards);
            await crowd.OpenPeriodAsync(boards);
            clock.Now = clock.Now.AddMonths(1);
            await crowd.OpenPeriodAsync(boards);
            figures = await LoadAsync(boards, crowd);
        }

        // Opened again, so that only what reached the file is counted.
        using var reopened = Open();
        var wrongTotals = await crowd.CountWrongTotalsAsync(reopened);
        return [.. figures, Figure.AtMost("players with a score lost or doubled", wrongTotals, 0)];

        // The crowd's clock stands still, and its players win faster than anyone can, so the limits on scores are
        // left out; what they cost is one look-up a score.
        BoardService Open() => new(databasePath, clock, Scrambling.Default, limits: null, Console.Error.WriteLine);
    }

    private static async Task<List<Figure>> LoadAsync(BoardService boards, Crowd crowd)
    {
        // Plain HTTP on the loopback, whatever certificate or environment the shell names for a server of its own.
        await using var server = WebServer.Create(
            "http://127.0.0.1:0", boards, LogLevel.Warning, environment: new Dictionary<string, string>());
        await server.StartAsync();
        using var load = new ServerLoad(new Uri(server.Urls.Single()), crowd);
        var rate = await load.SaturateAsync(_saturatedFor);
        var latencies = await load.PaceAsync(TargetRate, _pacedFor);
        await server.StopAsync();
        return
        [
            Figure.AtLeast("mixed requests a second, flat out", rate, TargetRate),
            Figure.Noted("median at 1,000 a second", Figure.Percentile(latencies, 50), "ms"),
            Figure.AtMost(
                "99th percentile at 1,000 a second", Figure.Percentile(latencies, 99), TargetMilliseconds, "ms"),
            Figure.AtMost("failed requests", load.Failures, 0),
        ];
    }
}
