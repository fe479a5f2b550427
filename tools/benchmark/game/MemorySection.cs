namespace Tovrin.Benchmark;

/// <summary>Whether long play makes the game grow.</summary>
internal static class MemorySection
{
    private const int Levels = 500;

    /// <summary>Each level's result is kept, and the collector's heaps breathe; beyond this it is a leak.</summary>
    private const double MostObjectGrowth = 1, MostResidentGrowth = 10;

    public static Section Section { get; } = Rig.Section("memory", $"growth over {Levels} levels", Measure);

    private static IEnumerable<Figure> Measure(Rig rig)
    {
        var megabytes = rig.Fly("levels", $"{Levels}");
        yield return Figure.Noted("resident at the end", megabytes["resident after"], "MB");
        yield return Figure.AtMost("growth of resident memory", Growth("resident"), MostResidentGrowth, "MB");
        yield return Figure.AtMost("growth of live objects", Growth("objects"), MostObjectGrowth, "MB");

        double Growth(string of) => megabytes[$"{of} after"] - megabytes[$"{of} before"];
    }
}
