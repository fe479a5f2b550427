namespace Tovrin.Engine;

/// <summary>Blending and fading of colours.</summary>
public static class ColorMath
{
    /// <summary>The alpha as a share from 0 to 1.</summary>
    public static float Opacity(this SKColor color) => color.Alpha / 255f;

    public static SKColor WithOpacity(this SKColor color, float opacity) => color.WithAlpha(ToByte(opacity * 255));

    /// <summary>The colour that lies the given share of the way towards another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        ToByte(float.Lerp(from.Red, to.Red, share)),
        ToByte(float.Lerp(from.Green, to.Green, share)),
        ToByte(float.Lerp(from.Blue, to.Blue, share)),
        ToByte(float.Lerp(from.Alpha, to.Alpha, share)));

    public static SKColor Lighter(this SKColor color, float share) =>
        color.Mix(SKColors.White.WithAlpha(color.Alpha), share);

    public static SKColor Darker(this SKColor color, float share) =>
        color.Mix(SKColors.Black.WithAlpha(color.Alpha), share);

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
}
