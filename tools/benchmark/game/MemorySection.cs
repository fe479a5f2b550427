namespace Tovrin.Benchmark;

internal static class MemorySection
{
    public static Section Section { get; } = Rig.Section("memory", "", rig => rig.Fly("levels", "500").Select(p => Figure.Noted(p.Key, p.Value)));
}
