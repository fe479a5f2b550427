using static System.FormattableString;

namespace Tovrin.Art;

/// <summary>Path data of common shapes. The named ones are centred on the origin and reach about 50 from it.</summary>
public static class Outlines
{
    public const float Radius = 50;

    public const string Heart =
        "M0 45C-12 36-50 13-50-16C-50-46-12-53 0-26C12-53 50-46 50-16C50 13 12 36 0 45Z";

    public const string Drop = "M0-52C12-32 36-10 36 15A36 36 0 0 1-36 15C-36-10-12-32 0-52Z";
    public const string Leaf = "M-40 40C-50-16-16-46 42-42C46 16 16 50-40 40Z";
    public const string Sparkle = "M0-50Q7-7 50 0Q7 7 0 50Q-7 7-50 0Q-7-7 0-50Z";
    public const string Moon = "M6-47A47 47 0 1 0 46 14A36 36 0 0 1 6-47Z";
    public const string Bolt = "M14-52L-34 8H-5L-14 52L34-10H5Z";
    public const string Cross = "M-15-45H15V-15H45V15H15V45H-15V15H-45V-15H-15Z";
    public const string Crown = "M-40 32L-50-22L-22 2L0-36L22 2L50-22L40 32Z";
    public const string Gem = "M-28-36H28L50-10L0 44L-50-10Z";
    public const string Shield = "M0-50C14-40 28-36 43-36C45 8 32 36 0 51C-32 36-45 8-43-36C-28-36-14-40 0-50Z";

    public const string Cloud =
        "M-33 22A17 17 0 0 1-34-12A24 24 0 0 1 10-18A16 16 0 0 1 33-7A14.5 14.5 0 0 1 36 22Z";

    public static readonly string Star = Burst(5, 52, 24);

    public static string Circle(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static string Polygon(int sides, float radius) =>
        Through(Enumerable.Range(0, sides).Select(corner => Polar(radius, 360f * corner / sides)));

    /// <summary>A star with any number of points, one of them at the top.</summary>
    public static string Burst(int points, float outer, float inner) =>
        Through(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outer : inner, 180f * i / points)));

    /// <summary>A closed shape with straight sides.</summary>
    public static string Through(params IEnumerable<SKPoint> corners) =>
        "M" + string.Join('L', corners.Select(corner => Invariant($"{corner.X:0.##} {corner.Y:0.##}"))) + "Z";

    /// <summary>The point at a distance from the origin, clockwise from straight up.</summary>
    public static SKPoint Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new SKPoint(radius * sin, -radius * cos);
    }
}
