namespace Tovrin.Frame;

/// <summary>A 16-bit generator whose sequences must never change: levels and patterns are derived from them.</summary>
public sealed class PseudoRand16(int seed)
{
    /// <summary>The last output; at first, the seed.</summary>
    public int value { get; private set; } = seed;

    /// <summary>How many outputs have been drawn.</summary>
    public int index { get; private set; }

    /// <summary>The next number from 0 to 65535.</summary>
    public int next()
    {
        var mixed = unchecked((uint)(index + value * 683 + 44076040));
        index++;
        return value = (int)((mixed & 0xFFFF) ^ (mixed >> 16));
    }
}
