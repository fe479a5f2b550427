/*
 * Measures the floor program's processor time for a frame first, then holds each screen that the
 * pilot flies through to 1.5 times that, so the target moves with the speed of the machine.
 */
using Tovrin.Harness;

namespace Tovrin.Benchmark;

/// <summary>Processor time for a frame, beside the floor's. Both present 60 frames a second.</summary>
internal static class FramesSection
{
    private const double MostFloors = 1.5;
    private const double WarmUpSeconds = 1;
    private const double Seconds = 5;

    public static Section Section { get; } =
        Rig.Section("frames", "processor time for a drawn frame, in software at 540 × 1170 (1.5 × the floor)", Measure);

    private static IEnumerable<Figure> Measure(Rig rig)
    {
        var floor = FloorMilliseconds(rig);
        yield return Figure.Noted("the floor", floor, "ms");
        foreach (var (screen, milliseconds) in rig.Fly("frames"))
            yield return Figure.AtMost(screen, milliseconds, MostFloors * floor, "ms");
    }

    private static double FloorMilliseconds(Rig rig)
    {
        using var data = new TemporaryFolder();
        using var floor = rig.StartFloor(data);
        floor.WaitForLog(Rig.FirstFrame);
        Thread.Sleep(TimeSpan.FromSeconds(WarmUpSeconds));
        // The share is a percentage of one core: at 60 steps a second, 12% is 120 ms of processor
        // time a second, so 2 ms a frame.
        return Rig.ShareOfCore(floor, Seconds) / 100 * 1000 / Stage.StepsPerSecond;
    }
}
