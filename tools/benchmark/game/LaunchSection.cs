/*
 * Measures two waits of a player who opens the game: until the first frame, and until a tap on
 * Play is accepted. A rehearsal must come first, because it fills the data folder that the
 * launches share and finds where the button is. SecondsUntil times each launch by waiting for a
 * line in the log.
 */
using System.Diagnostics;
using Tovrin.Harness;

namespace Tovrin.Benchmark;

/// <summary>Times the real executable from its start, for a returning player, in turns with the floor.</summary>
internal static class LaunchSection
{
    private const int Launches = 7;
    private const int TappedLaunches = 3;
    private const int MillisecondsBetweenTaps = 25;

    public static Section Section { get; } = Rig.Section("launch", "the published game starting, as medians", Measure);

    private static IEnumerable<Figure> Measure(Rig rig)
    {
        using var data = new TemporaryFolder();
        var rehearsal = Rehearsal.In(data);
        List<double> floors = [], games = [];
        // Taking turns spreads any drift in the machine's speed over both programs.
        for (var launch = 0; launch < Launches; launch++)
        {
            floors.Add(SecondsUntil(Rig.FirstFrame, data, rig.StartFloor));
            games.Add(SecondsUntil(Rig.FirstFrame, data, rig.StartGame));
        }

        var (floor, game) = (1000 * Figure.Percentile(floors, 50), 1000 * Figure.Percentile(games, 50));
        yield return Figure.Noted("the floor, launch to first frame", floor, "ms");
        yield return Figure.AtMost("launch to first frame (3 × the floor)", game, 3 * floor, "ms");

        // Lazy: the launches happen inside Percentile, which goes through them once and takes the
        // second of the three sorted times.
        var taps = Enumerable.Range(0, TappedLaunches).Select(_ => SecondsToFirstTap(rig, data, rehearsal));
        yield return Figure.AtMost("launch to first accepted tap", Figure.Percentile(taps, 50), 3, "s");
    }

    /// <summary>Drums on the play button from the start. The tap that counted came one fade before its level.</summary>
    private static double SecondsToFirstTap(Rig rig, TemporaryFolder data, Rehearsal rehearsal)
    {
        // Tapping starts before the game does and can last 2400 × 25 ms, or a minute.
        using var finger = rig.Display.Begin(
            $"{Rehearsal.PointAt(rehearsal.PlayButton)} click --repeat 2400 --delay {MillisecondsBetweenTaps} 1");
        var seconds = SecondsUntil(Rehearsal.LevelBegan, data, rig.StartGame);
        finger.Kill();
        return seconds - rehearsal.SecondsToLevel;
    }

    private static double SecondsUntil(string logged, TemporaryFolder data, Func<TemporaryFolder, RealGame> start)
    {
        // A line left by an earlier launch would otherwise end the wait at once.
        File.Delete(data["tovrin.log"]);
        var watch = Stopwatch.StartNew();
        using var program = start(data);
        program.WaitForLog(logged);
        // Read before the program is disposed, so closing it is not counted.
        return watch.Elapsed.TotalSeconds;
    }
}
