namespace Tovrin.Benchmark;

/// <summary>The slowest frame as each screen opens for the first time, and the memory after them all.</summary>
internal static class VisitsSection
{
    private const double MostMilliseconds = 50;
    private const double MostMegabytes = 200;

    public static Section Section { get; } =
        Rig.Section("visits", "the slowest frame as each screen first opens, and memory afterwards", Measure);

    private static IEnumerable<Figure> Measure(Rig rig)
    {
        var screens = rig.Fly("visits");
        screens.Remove("resident", out var megabytes);
        foreach (var (screen, milliseconds) in screens)
            yield return Figure.AtMost(screen, milliseconds, MostMilliseconds, "ms");
        yield return Figure.AtMost("resident memory after all of them", megabytes, MostMegabytes, "MB");
    }
}
