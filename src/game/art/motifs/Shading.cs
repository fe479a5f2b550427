namespace Tovrin.Art;

/// <summary>The dark side of a coloured thing.</summary>
internal static class Shading
{
    /// <summary>A shadow of the same hue. Plain black would turn yellow and lime to mud.</summary>
    public static SKColor Deeper(this SKColor color, float share)
    {
        color.ToHsv(out var hue, out var saturation, out var value);
        var warmed = hue is > 20 and < 60 ? hue - 30 * share : hue;
        var richer = Math.Min(100, saturation * (1 + share));
        return SKColor.FromHsv(warmed, richer, value * (1 - 0.8f * share), color.Alpha);
    }
}
