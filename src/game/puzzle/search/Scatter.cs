namespace Tovrin.Puzzle;

/// <summary>Turns similar numbers into unrelated ones, the same way on every machine and in every run.</summary>
internal static class Scatter
{
    public static ulong Of(ulong value)
    {
        value = (value + 0x9E3779B97F4A7C15) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 29)) * 0x94D049BB133111EB;
        return value ^ (value >> 32);
    }

    /// <summary>Scatters a pair whose order matters.</summary>
    public static ulong Of(ulong first, ulong second) => Of(Of(first) + second);
}
